using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The rules that no input may break, judged after every frame: no error, gold never below zero, time running at its
/// own pace except under a dialog or in the kill shot's slow motion, the mouse free everywhere but in an uncovered
/// battle, and always a way on, in menus, in battles and under the dialogs over them.
/// </summary>
public sealed class MonkeyWatch
{
    /// <summary>A dialog may take a few frames to let go of the clock or the mouse that it was given.</summary>
    private const int GraceFrames = 3;

    /// <summary>Menus that look the same for this long, with the hands busy on them, have stopped answering.</summary>
    private const float StillMenuSeconds = 180f;

    private const float NoControlSeconds = 60f;

    /// <summary>Past the battle's own limit, with room for its countdowns.</summary>
    private const float BattleSlackSeconds = 120f;

    private const int SignatureFrames = 15;

    private int stoppedFrames;
    private int capturedFrames;
    private int noControlFrames;
    private int stillMenuFrames;
    private int battleFrames;
    private string signature = "";

    /// <summary>The first broken rule of the frame, or null.</summary>
    public string? Judge(HeadlessGame game)
    {
        if (game.Errors.Count > 0)
        {
            return $"an error was logged: {game.Errors[0]}";
        }

        if (Global.localData.playerGold < 0)
        {
            return $"the gold is {Global.localData.playerGold}";
        }

        bool dialog = DialogOpen();
        stoppedFrames = Time.Scale != 1f && !dialog && !KillShotRunning() ? stoppedFrames + 1 : 0;
        if (stoppedFrames > Time.FramesPerSecond * 2)
        {
            string pace = Time.Scale == 0f ? "stood still" : $"run at {Time.Scale:0.###} times its pace";
            return $"time has {pace} for {stoppedFrames} frames with no dialog open ({Screens()})";
        }

        // Only a battle that is being played may hold the mouse: over a menu, a dialog or a loading screen the player
        // needs a pointer.
        bool battle = FPSGameControl.Instance.battleCtrl.isActive;
        capturedFrames = Input.MouseCaptured && (dialog || MenuUp() || !battle) ? capturedFrames + 1 : 0;
        if (capturedFrames > GraceFrames)
        {
            return $"the mouse is captured while a menu or dialog is up ({Screens()})";
        }

        return JudgeProgress(dialog);
    }

    /// <summary>
    /// A dialog that rightly stops the game: the pause menu, an offer, an ad's popup or the ad itself. An interstitial
    /// that lets the game run shows nothing of its popup.
    /// </summary>
    public static bool DialogOpen() =>
        StandInSdk.Current.Card != null
        || Scenes.FindAll<Component>().Any(ui => ui switch
        {
            // One walk of the tree for all of them: it is asked in every frame.
            SettingUI or RewardAdConfirmUI or AdRewardPopupUI => ui.Node.IsActive,
            AdInterstitialPopupUI popup => popup.uiRoot is { IsActive: true },
            _ => false,
        });

    /// <summary>A screen with the pointer's controls on it: the hub, a team match's screens, a pause menu or a result.</summary>
    public static bool MenuUp()
    {
        FPSGameControl control = FPSGameControl.Instance;
        return control.sceneCtrl.sceneUI is { Node.IsActive: true }
            || control.battleCtrl.battleResUI is { Node.IsActive: true }
            || Scenes.FindAll<Component>().Any(ui => ui is SettingUI_Prepose or MatchResUI or MatchUI);
    }

    /// <summary>The slow-motion shot at the last enemy, which sets the pace of time itself until it hands back.</summary>
    public static bool KillShotRunning() =>
        Scenes.FindAll<FPSBulletTime>().Any(shot => shot.Node.IsActive && shot.bulletTimeStep != BulletTimeStep.None);

    public static string Screens() => string.Join(", ", ScreenLog.Now());

    private static string Reachable() => string.Join(", ", UiReach.Controls().Select(control => control.Node.Name));

    /// <summary>Forgets the counts, as after a restart, which may land on another screen.</summary>
    public void Reset() => (stoppedFrames, capturedFrames, noControlFrames, stillMenuFrames, battleFrames) = (0, 0, 0, 0, 0);

    private string? JudgeProgress(bool dialog)
    {
        FPSBattleControl battle = FPSGameControl.Instance.battleCtrl;
        if (battle.isActive)
        {
            battleFrames = Time.Scale > 0f ? battleFrames + 1 : battleFrames;
            float limit = BattleLimitSeconds() + BattleSlackSeconds;
            if (battleFrames > limit * Time.FramesPerSecond)
            {
                return $"the battle has run {battleFrames / Time.FramesPerSecond} s without ending ({Screens()}; " +
                    $"within reach: {Reachable()})";
            }

            // The battle's clock stands still under a dialog, so only the dialog itself can show that it is stuck.
            if (!dialog)
            {
                (noControlFrames, stillMenuFrames) = (0, 0);
                return null;
            }
        }
        else
        {
            battleFrames = 0;
        }

        if (Time.Frame % SignatureFrames != 0)
        {
            return null;
        }

        List<UiControl> controls = UiReach.Controls();
        noControlFrames = controls.Count == 0 ? noControlFrames + SignatureFrames : 0;
        if (noControlFrames > NoControlSeconds * Time.FramesPerSecond)
        {
            return $"no control has been reachable for {NoControlSeconds} s ({Screens()})";
        }

        string now = string.Join("|", ScreenLog.Now().Order()) + $"|{controls.Count}";
        stillMenuFrames = now == signature ? stillMenuFrames + SignatureFrames : 0;
        signature = now;
        return stillMenuFrames > StillMenuSeconds * Time.FramesPerSecond
            ? $"nothing on screen has changed for {StillMenuSeconds} s ({Screens()}; within reach: {Reachable()})"
            : null;
    }

    private static float BattleLimitSeconds() => BattleData.LevelData.mode == LevelType.PVP
        ? BattleData.LevelData.pvpGameTime
        : GameData.CrownCountDown;
}
