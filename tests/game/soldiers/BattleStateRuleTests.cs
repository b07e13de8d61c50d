/*
 * Sets the static BattleData that soldiers consult and checks what they then do about cover and
 * patrol speed. The battle's state has to be in place before the soldier is asked or stepped. Each
 * theory changes only that state, so the soldier's own setup cannot explain a different outcome.
 */
using Halvex;

namespace QuickVolley.Tests;

/// <summary>The two soldier rules that the battle decides: the last enemy fights in the open, bots patrol faster.</summary>
public sealed class BattleStateRuleTests : EngineTest
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(1, false)]
    public void OnlyAnEnemyThatIsNotTheLastOfAKillLevelTakesCover(int killsLeft, bool takesCover)
    {
        BattleData.IsNormalLevel = true;
        // With no kills made yet, killCount is the number of enemies still to come: at 3 the
        // soldier may hide, at 1 it is the last and gets no cover.
        BattleData.LevelData = new LevelSingleData { killCount = killsLeft };
        BattleData.KillCount = 0;

        // A low wall between the spot and the threat: crouched behind it one is hidden, standing one can shoot.
        Node wall = new("Wall") { Position = new Vector3(0f, 0.5f, 1f) };
        // Centred at height 0.5 and 1.2 tall, the wall reaches up to 1.1, between the spot at the
        // origin and the threat at 10.
        wall.Add(new BoxCollider { Size = new Vector3(3f, 1.2f, 0.3f) });
        vAICoverPoint spot = new Node("Spot").Add(new vAICoverPoint());
        vControlAI soldier = new Node("Soldier") { Position = new Vector3(2f, 0f, 0f) }.Add(new vControlAI());
        vAICover cover = soldier.Node.Add(new vAICover());
        Step();

        Assert.Equal(takesCover ? spot : null, cover.GetCoverFromThreat(soldier, new Vector3(0f, 0f, 10f)));
    }

    [Theory]
    [InlineData(LevelType.Kill, vAIMovementSpeed.Walking)]
    [InlineData(LevelType.PVP, vAIMovementSpeed.Sprinting)]
    public void ABotPatrolsAtTheTeamMatchPaceOnlyInATeamMatch(LevelType mode, vAIMovementSpeed pace)
    {
        BattleData.IsPVPLevel = mode == LevelType.PVP;
        vControlAI soldier = new Node("Soldier").Add(new vControlAI { maxHealth = 100, fillHealthOnStart = true });
        var runner = soldier.Node.Add(new vFSMBehaviourController());
        var graph = new vFSMBehaviour("Patrol");
        vFSMState entry = graph.Add(new vFSMState("Entry"));
        graph.Add(new vFSMState("Any"));
        // The two paces differ so that the final speed shows which field was used.
        entry.actions.Add(new vPatrolAction
        {
            patrolSpeed = vAIMovementSpeed.Walking,
            patrolPvpSpeed = vAIMovementSpeed.Sprinting,
        });
        Step();
        soldier.selfStartPosition = new Vector3(0f, 0f, 5f);
        runner.ChangeBehaviour(graph);
        // The frames let the runner carry out the entry state's action before the speed is read.
        Step(2);

        Assert.Equal(pace, soldier.currentSpeed);
    }
}
