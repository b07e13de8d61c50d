using Halvex;
using QuickVolley.Content;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>
/// An objective level on the real game: entered from the hub on a save that has reached it, played by keys and
/// mouse, and left by the ways a person leaves a battle. It counts what the objective has put in the street.
/// </summary>
public abstract class ObjectiveGameTest : GameTest
{
    protected static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    protected static FPSLevelControl Runtime => Battle.levelCtrl;

    /// <summary>What escorts and minefields leave in the scene: stops, arrows, probes, charges and rings showing.</summary>
    protected static (int Stops, int Arrows, int Probes, int Charges, int Rings) Leftovers() => (
        Scenes.FindAll<TriggerEscort>().Count(stop => stop.Node.IsActive),
        Scenes.FindAll<PathIndication>().Count(path => path.Node.IsActive),
        Scenes.FindAll<NavAgent>().Count(agent => agent.Node.IsActive && agent.Node.Name == EscortProps.Probe.Name),
        Scenes.FindAll<TriggerMineClear>().Count(mine => mine.Node.IsActive),
        Scenes.FindAll<MineClearUI>().Count(ring => ring.Node.IsActive && ring.clearRoot is { IsActive: true }));

    /// <summary>Plays until the result screen opens or the time runs out; true for a win.</summary>
    protected bool PlayOut(Autopilot pilot, BattleWatch battle)
    {
        while (!battle.IsOver && battle.Seconds < GameData.CrownCountDown)
        {
            pilot.Act();
            Step();
            battle.Judge();
        }

        pilot.Stop();
        return battle.IsWon;
    }

    /// <summary>Plays with the player unhurt until the condition holds.</summary>
    protected void PlayUntil(Autopilot pilot, Func<bool> condition, float timeoutSeconds, string what)
    {
        Battle.playerHealthMgr.isImmortal = true;
        StepUntil(() =>
        {
            pilot.Act();
            return condition();
        }, timeoutSeconds, what);
        pilot.Stop();
        Battle.playerHealthMgr.isImmortal = false;
    }

    /// <summary>Leaves the battle in mid-objective as a person would, and waits until it has stopped.</summary>
    protected void Leave(WayOut way)
    {
        Node shooter = Runtime.activeTObjs.FirstOrDefault() ?? Battle.playerTrans;
        LeaveBattle(way, new vDamage(1000) { sender = shooter, damageType = "Rifleman" });
    }

    /// <summary>From the hub after Home: the same level is chosen, and its start button leads back in.</summary>
    protected void StartAgainFromTheHub()
    {
        HubDoor.Enter(App, 10f);
        SceneUI hub = FPSGameControl.Instance.sceneCtrl.sceneUI;
        for (int press = 0; press < 3 && !Battle.isActive; press++)
        {
            StepSeconds(0.6f);
            User.Click(hub.startGameBtn!);
        }

        StepUntil(() => Battle.isActive, timeoutSeconds: 10f);
    }
}
