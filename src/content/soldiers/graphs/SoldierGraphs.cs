using Halvex;
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The four behaviour graphs that soldiers run, shared by all of them: the shooter's (patrol or make for a point,
/// fight, throw, search), the companion's (follow a friend and fight beside it), the defender's (hold a post) and the
/// cover fighter's (fight from cover, rising to shoot).
/// </summary>
public static class SoldierGraphs
{
    /// <summary>Out of these seconds a soldier who may throw, sees its target and has it at a fair range, throws once.</summary>
    private const float ThrowChancePerSecond = 0.12f;
    private const float NearestThrow = 7f;
    private const float FarthestThrow = 24f;
    private const float ThrowSeconds = 1.3f;
    private const float LookAroundSeconds = 3f;

    /// <summary>An ally told to stay with its friend leaves a fight once the friend is this far away.</summary>
    private const float FriendLeash = 10f;

    public const string ThrowableName = "Grenade";

    public static vFSMBehaviour Shooter { get; } = BuildShooter("Shooter", cover: false);

    public static vFSMBehaviour Cover { get; } = BuildShooter("Cover", cover: true);

    public static vFSMBehaviour Companion { get; } = BuildCompanion();

    public static vFSMBehaviour Defend { get; } = BuildDefend();

    private static vFSMBehaviour BuildShooter(string name, bool cover)
    {
        var graph = new vFSMBehaviour(name);
        vFSMState entry = graph.Add(new vFSMState("Entry"));
        AddAnyState(graph);
        vFSMState patrol = graph.Add(new vFSMState("Patrol") { actions = [new vPatrolAction()] });
        vFSMState combat = graph.Add(new vAIShooterCombatState(cover ? "TakeCover" : "Combat"));
        vFSMState toss = graph.Add(new vAIShooterCombatState("Throw"));
        vFSMState search = graph.Add(new vFSMState("Search") { actions = [new vGoToTarget()] });
        vFSMState look = graph.Add(new vFSMState("LookAround") { actions = [new vLookAroundAction()] });

        entry.defaultTransition = patrol;
        patrol.transitions.Add(new vStateTransition(combat, 0f, new vHasTarget()));
        combat.actions.Add(cover
            ? new vAIGetCoverAction { executionType = vFSMComponentExecutionType.OnStateUpdate | vFSMComponentExecutionType.OnStateExit }
            : new vShooterCombatAction());
        combat.transitions.Add(ThrowTransition(toss));
        combat.transitions.Add(new vStateTransition(search, 0f, new vHasTarget().Not));
        toss.actions.Add(new vAISendMessage(AIThrowGrenadeManager.ThrowMessage, ThrowableName)
        {
            executionType = vFSMComponentExecutionType.OnStateEnter,
        });
        toss.actions.Add(new vShooterCombatAction());
        toss.transitions.Add(new vStateTransition(combat, 0f, new vStateTimeDecision(ThrowSeconds)));
        AddSearch(search, look, combat, patrol);
        return graph;
    }

    private static vFSMBehaviour BuildCompanion()
    {
        var graph = new vFSMBehaviour("Companion");
        vFSMState entry = graph.Add(new vFSMState("Entry"));
        AddAnyState(graph);
        vFSMState follow = graph.Add(new vFSMState("Follow") { actions = [new vGoToFriend()] });
        vFSMState combat = graph.Add(new vAIShooterCombatState("Combat") { actions = [new vShooterCombatAction()] });
        vFSMState toss = graph.Add(new vAIShooterCombatState("Throw"));

        entry.defaultTransition = follow;
        follow.transitions.Add(new vStateTransition(combat, 0f, new vHasTarget(), new vCheckFriendDistance(FriendLeash).Not));
        combat.transitions.Add(ThrowTransition(toss));
        combat.transitions.Add(new vStateTransition(follow, 0f, new vHasTarget().Not));
        combat.transitions.Add(new vStateTransition(follow, 0f, new vCompanionIsForceToFollow(), new vCheckFriendDistance(FriendLeash)));
        toss.actions.Add(new vAISendMessage(AIThrowGrenadeManager.ThrowMessage, ThrowableName)
        {
            executionType = vFSMComponentExecutionType.OnStateEnter,
        });
        toss.actions.Add(new vShooterCombatAction());
        toss.transitions.Add(new vStateTransition(combat, 0f, new vStateTimeDecision(ThrowSeconds)));
        return graph;
    }

    private static vFSMBehaviour BuildDefend()
    {
        var graph = new vFSMBehaviour("Defend");
        vFSMState entry = graph.Add(new vFSMState("Entry"));
        AddAnyState(graph);
        vFSMState hold = graph.Add(new vFSMState("Hold") { actions = [new vPatrolAction()] });
        vFSMState combat = graph.Add(new vAIShooterCombatState("Combat") { actions = [new vShooterDefendCombat()] });

        entry.defaultTransition = hold;
        hold.transitions.Add(new vStateTransition(combat, 0f, new vHasTarget()));
        combat.transitions.Add(new vStateTransition(hold, 0f, new vHasTarget().Not));
        return graph;
    }

    // Beside every state: a soldier hit from out of its view turns to face whoever did it.
    private static void AddAnyState(vFSMBehaviour graph) =>
        graph.Add(new vFSMState("AnyState") { actions = [new vLookToDamageSender()] });

    private static vStateTransition ThrowTransition(vFSMState toss) => new(
        toss,
        0f,
        new CanThrowGrenade(),
        new AICanSeeTargetDecision(),
        new vCheckTargetDistance(FarthestThrow),
        new vCheckTargetDistance(NearestThrow).Not,
        new vRandomDecision(ThrowChancePerSecond));

    // Where the target was last seen, then a look around, then back to the soldier's own business.
    private static void AddSearch(vFSMState search, vFSMState look, vFSMState combat, vFSMState patrol)
    {
        search.transitions.Add(new vStateTransition(combat, 0f, new vHasTarget()));
        search.transitions.Add(new vStateTransition(look, 0f, new vHasLastTargetPosition().Not));
        look.transitions.Add(new vStateTransition(combat, 0f, new vHasTarget()));
        look.transitions.Add(new vStateTransition(patrol, 0f, new vStateTimeDecision(LookAroundSeconds)));
    }
}
