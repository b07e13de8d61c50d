/*
 * Tests the soldiers' state machine runner with small graphs whose decisions answer from lambdas
 * and whose actions write to a list. The constructor puts a soldier and a runner on one node and
 * steps once, so a test starts with both in place. Graph tests hand a graph to ChangeBehaviour,
 * advance time with Step or StepSeconds, then read currentState, lastState or the list. The
 * decision tests need no graph: they set the soldier's health or flags and call Decide with the
 * runner.
 */
using Halvex;

namespace QuickVolley.Tests;

public sealed class BehaviourGraphTests : EngineTest
{
    private readonly vControlAIShooter soldier;
    private readonly vFSMBehaviourController runner;

    public BehaviourGraphTests()
    {
        Node node = new("Soldier");
        soldier = node.Add(new vControlAIShooter { maxHealth = 220, fillHealthOnStart = true });
        runner = node.Add(new vFSMBehaviourController());
        Step();
    }

    private sealed class Flag(Func<bool> answer) : vStateDecision
    {
        public override string defaultName => "Flag";

        public override bool Decide(vFSMBehaviourController fsm) => answer();
    }

    private sealed class Count(List<string> log, string name) : vStateAction
    {
        public override string categoryName => "";

        public override string defaultName => name;

        public override void DoAction(vFSMBehaviourController fsm, vFSMComponentExecutionType executionType) =>
            log.Add($"{name} {executionType}");
    }

    /// <summary>
    /// Entry leads to First through its default transition alone. First and Second come back bare,
    /// so a test adds just the actions and transitions it is about.
    /// </summary>
    private static vFSMBehaviour Graph(out vFSMState first, out vFSMState second)
    {
        var graph = new vFSMBehaviour("Test");
        vFSMState entry = graph.Add(new vFSMState("Entry"));
        graph.Add(new vFSMState("Any"));
        first = graph.Add(new vFSMState("First"));
        second = graph.Add(new vFSMState("Second"));
        entry.defaultTransition = first;
        return graph;
    }

    /// <summary>
    /// One decision says yes and the other no, so the transition as a whole does not hold and the
    /// True state must not come back. A null expectation means that TryTransit gives no state at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(vTransitionOutputType.Default, false, null)]
    [InlineData(vTransitionOutputType.TrueFalse, false, "False")]
    [InlineData(vTransitionOutputType.TrueFalse, true, null)]
    public void AMixedOutcomeTakesTheFalseStateOnlyForATrueFalseTransitionThatIsNotMuted(
        vTransitionOutputType type, bool muteFalse, string? expected)
    {
        var yes = new vFSMState("True");
        var no = new vFSMState("False");
        var transition = new vStateTransition(yes, 0f, new Flag(() => true), new Flag(() => false))
        {
            falseState = no,
            transitionType = type,
            muteFalse = muteFalse,
        };

        Assert.Equal(expected, transition.TryTransit(runner)?.name);
    }

    [Fact]
    public void ADelayWantsTheOutcomeToHoldThatLongAndAnInterruptionStartsItAgain()
    {
        bool holds = true;
        vFSMBehaviour graph = Graph(out vFSMState first, out vFSMState second);
        first.transitions.Add(new vStateTransition(second, 1f, new Flag(() => holds)));
        runner.ChangeBehaviour(graph);
        runner.ChangeState(first);

        // The two stretches of 0.7 s add up to 1.4 s, more than the delay of 1 s, but the single
        // false frame between them restarts the count. The further 0.4 s makes 1.1 s unbroken, and
        // only then does the state change.
        StepSeconds(0.7f);
        holds = false;
        Step();
        holds = true;
        StepSeconds(0.7f);
        Assert.Same(first, runner.currentState);
        StepSeconds(0.4f);
        Assert.Same(second, runner.currentState);
    }

    [Fact]
    public void TheEntryRunsAtOnceAndEachChangeLeavesOneStateAndEntersTheNext()
    {
        List<string> log = [];
        vFSMBehaviour graph = Graph(out vFSMState first, out vFSMState second);
        first.actions.Add(new Count(log, "first") { executionType = vFSMComponentExecutionType.OnStateExit });
        second.actions.Add(new Count(log, "second") { executionType = vFSMComponentExecutionType.OnStateEnter | vFSMComponentExecutionType.OnStateUpdate });
        first.transitions.Add(new vStateTransition(second, 0f, new Flag(() => true)));

        runner.ChangeBehaviour(graph);
        Assert.Equal("Entry", runner.currentState?.name);
        // Three frames lead from Entry through First into Second and update Second once. First
        // logs nothing on entering because its action listens for OnStateExit only.
        Step(3);

        Assert.Equal(["first OnStateExit", "second OnStateEnter", "second OnStateUpdate"], log);
        Assert.Same(first, runner.lastState);
        // The current state is Second, the fourth one added, yet it answers to index 1: that fits
        // a count starting at First, behind Entry and Any.
        Assert.True(new AICheckState(1).Decide(runner));
        runner.ResetFSM();
        Assert.Null(runner.currentState);
    }

    [Fact]
    public void AGraphOfOneStateIsNeverEnteredAndADeadSoldiersRunnerStands()
    {
        var lonely = new vFSMBehaviour("Lonely");
        lonely.Add(new vFSMState("Only"));
        runner.ChangeBehaviour(lonely);
        Step();
        Assert.Null(runner.currentState);

        // Entry is entered within ChangeBehaviour, while the soldier is still alive. His death
        // then keeps the runner from following the default transition to First.
        runner.ChangeBehaviour(Graph(out vFSMState first, out _));
        soldier.ChangeHealth(0);
        Step(2);
        Assert.Equal("Entry", runner.currentState?.name);
        Assert.NotSame(first, runner.currentState);
    }

    /// <summary>
    /// The value is a percentage, not points of health: with a maximum of 220, 65 points are about
    /// 29.5 percent, just less than 30, and 110 points are exactly 50.
    /// </summary>
    [Theory]
    [InlineData(65f, vCheckValue.Less, 30f, true)]
    [InlineData(65f, vCheckValue.Greater, 30f, false)]
    [InlineData(110f, vCheckValue.Equals, 50f, true)]
    [InlineData(110f, vCheckValue.NoEqual, 50f, false)]
    public void CheckHealthComparesThePercentOfTheMaximum(float health, vCheckValue check, float value, bool expected)
    {
        soldier.ChangeHealth((int)health);
        Assert.Equal(expected, new AICheckHealth(check, value).Decide(runner));
    }

    [Fact]
    public void TheTargetDecisionsAnswerForASoldierWithoutTarget()
    {
        Assert.True(new AICheckTargetDead().Decide(runner));
        Assert.False(new AICheckTargetIsInCombatRange().Decide(runner));
        Assert.False(new CanThrowGrenade().Decide(runner));
        soldier.canThrowGrenadeWeapon = true;
        Assert.True(new CanThrowGrenade().Decide(runner));
    }
}
