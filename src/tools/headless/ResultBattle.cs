using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>
/// The end of a campaign battle on the booted game: the battle state as a won or lost level leaves it, and the mission
/// result built from its look, reporting as it would to the battle controller, which hides it on the report.
/// </summary>
public sealed class ResultBattle
{
    public ResultBattle(HeadlessGame game)
    {
        Game = game;
        game.StepUntil(() => Scenes.FindAll<FiringRange>().Any() && AdManager.Instance != null, 10f, "the game to start");

        // The range's own controls hold the mouse for looking; at a result the mouse points and clicks.
        FiringRange.Find().Node.Get<RangeControls>()!.Enabled = false;
        Input.MouseCaptured = false;
        Screen = ResultLook.Build(new Node("Battle interface"));
        Screen.onBtnResEnd = state =>
        {
            Reports.Add(state);
            Screen.Node.SetActive(false);
        };
        StandInSdk.Current.Called += (method, arguments) =>
        {
            if (method == "logEvent" && arguments is [string name, ..] && name.StartsWith("KillEnd_", StringComparison.Ordinal))
            {
                LevelEnds.Add($"{name} {arguments.ElementAtOrDefault(2)}");
            }
        };
    }

    public HeadlessGame Game { get; }

    public BattleResUI Screen { get; }

    /// <summary>What the screen reported, in order.</summary>
    public List<GameOverState> Reports { get; } = [];

    /// <summary>The level-end events sent, as "KillEnd_7 win".</summary>
    public List<string> LevelEnds { get; } = [];

    /// <summary>The global number of a chapter's level.</summary>
    public static int LevelOf(ChapterType chapter, int number) =>
        Global.localData.SwitchChapterLevelTolevel(chapter, number);

    /// <summary>
    /// Sets up the level as the hub does, and leaves the battle state as a battle with these kills and this much of
    /// its time limit left does. Each kill scores as the battle controller scores it, a headshot with its bonus.
    /// </summary>
    public void Fought(int level, int kills, int headshots, int secondsLeft = 200)
    {
        LocalData save = Global.localData;
        ChapterType chapter = save.GetCurrChapter(level);
        BattleData.InitData(Global.CurrentLevelInfo.GetLevelData(chapter, save.GetCurrLevel(level)), level);
        BattleData.KillCount = kills;
        BattleData.KillHeadshotCount = headshots;
        BattleData.KillTargetScore = kills * GameData.KillTScore + headshots * GameData.HeadshotTScore;
        BattleData.LevelCrownTime = secondsLeft;
    }

    /// <summary>A battle in which every enemy of the level fell, with so many headshots.</summary>
    public void KilledAll(int level, int headshots, int secondsLeft = 200)
    {
        Fought(level, kills: 0, headshots: 0, secondsLeft);
        BattleData.KillCount = BattleData.LevelData.tCount;
        BattleData.KillHeadshotCount = headshots;
        BattleData.KillTargetScore = BattleData.KillCount * GameData.KillTScore + headshots * GameData.HeadshotTScore;
    }

    /// <summary>Opens the result as the battle controller does after its ending delays.</summary>
    public void Open(GameOverState state)
    {
        Screen.Node.SetActive(true);
        Screen.ResetData(state);
    }

    /// <summary>Waits until the counters have reached their ends.</summary>
    public void WaitForCounters() => Game.StepUntil(
        () => Screen.step2Obj!.IsActiveSelf && Screen.resCor is { IsRunning: false } && !Counting(),
        8f,
        "the result's counters");

    private bool Counting() =>
        new[] { Screen.HeadCountTxt, Screen.KillCountTxt, Screen.GoldCountTxt, Screen.CurrentCountTxt }
            .Any(counter => counter is { IsPlaying: true });
}
