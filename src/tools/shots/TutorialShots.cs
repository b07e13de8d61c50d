using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The tutorial of a first launch at each of its steps, played by the autopilot on the real game: the hints for keys
/// and mouse, the look hint once more after a finger, the tips as they have finished typing, and the rings of light.
/// </summary>
internal sealed class TutorialShots : IShotSet
{
    private const float BattleStartSeconds = 30f;
    private const float MostSeconds = 120f;

    /// <summary>Long enough for a tip to have typed out, and short of the walk hint's going a second after a step.</summary>
    private const float SettleSeconds = 0.8f;

    /// <summary>The radar's point shows after 2.2 s of the third step.</summary>
    private const float RadarPointSeconds = 3f;

    /// <summary>A small turn of the mouse a moment after the start; the second step follows two seconds after it.</summary>
    private const float FirstLookSeconds = 0.5f;
    private const float FirstLookCounts = 4f;
    private const float SecondStepSeconds = 4f;

    private static FPSBattleControl Battle => FPSGameControl.Instance.battleCtrl;

    private static GuideStep? Step => (Battle.levelCtrl.levelMode as GuideMode)?.CurrentStep;

    public IEnumerable<Shot> Shots(ShotFilter wanted)
    {
        foreach (GuideStep step in Enum.GetValues<GuideStep>())
        {
            GuideStep reached = step;
            yield return new Shot($"tutorial-{step.ToString().ToLowerInvariant()}", game => Reach(game, reached));
        }

        yield return new Shot("tutorial-step1-fingers", game => Fingers(game, GuideStep.Step1));
        yield return new Shot("tutorial-step2-fingers", game => Fingers(game, GuideStep.Step2));
    }

    private static Autopilot Start(HeadlessGame game)
    {
        game.Boot();

        // The group that is shown every step.
        GameData.IsControlGrounp = false;
        game.StepUntil(() => Battle.isActive, BattleStartSeconds, "the tutorial");
        Battle.playerHealthMgr.isImmortal = true;
        return new Autopilot(game, seed: 1);
    }

    private static void Reach(HeadlessGame game, GuideStep step)
    {
        Autopilot pilot = Start(game);
        PlayUntil(game, pilot, step);
        pilot.Stop();
        LookAtGoal(game, step);
        game.StepSeconds(step == GuideStep.Step3 ? RadarPointSeconds : SettleSeconds);
    }

    // The picture looks where the step sends the player: at the ring of light, or at the door while it opens.
    private static void LookAtGoal(HeadlessGame game, GuideStep step)
    {
        Vector3 eyes = Battle.playerMgr.worldCamera.Node.Position;
        Node? goal = step == GuideStep.Step3
            ? Scenes.FindAll<ObstacleHandle>().FirstOrDefault(door => door.Node.Name == GuideProps.Door.Name)?.Node
            : Scenes.FindAll<TriggerAction>().Where(ring => ring.isActive).Select(ring => ring.Node.Parent)
                .OfType<Node>().MinBy(ring => Vector3.Distance(ring.Position, eyes));
        if (goal != null)
        {
            game.AimAt(Battle.playerMgr, goal.Position + Vector3.Up * 0.8f);
        }
    }

    // A finger on the look pad's empty middle: the hints turn to fingers, as the controls do.
    private static void Fingers(HeadlessGame game, GuideStep step)
    {
        Autopilot pilot = Start(game);
        PlayUntil(game, pilot, step);
        pilot.Stop();
        var size = new Vector2(Display.Width, Display.Height);
        game.Tap(new Vector2(size.X * 0.75f, size.Y * 0.3f));
        game.StepSeconds(SettleSeconds);
    }

    // A first-timer is still on the start when told to walk: the second step waits only for a look round. So the view
    // is turned once by the mouse, and only then does the autopilot, which walks while it looks, play on.
    private static void PlayUntil(HeadlessGame game, Autopilot pilot, GuideStep step)
    {
        if (step > GuideStep.Step1)
        {
            game.StepSeconds(FirstLookSeconds);
            game.MoveMouse(new Vector2(FirstLookCounts, 0f));
            game.StepUntil(() => Step == GuideStep.Step2, SecondStepSeconds, "the second step of the tutorial");
        }

        for (int frame = 0; Step != step; frame++)
        {
            if (frame > MostSeconds * Time.FramesPerSecond)
            {
                throw new GameFailure($"The autopilot has not reached {step} of the tutorial.");
            }

            pilot.Act();
            game.Step();
        }
    }
}
