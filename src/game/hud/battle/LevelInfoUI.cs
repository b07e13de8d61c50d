namespace QuickVolley.Rules;

/// <summary>The level panel of the HUD: the time limit counting down, and the counters of the level's kind.</summary>
public sealed class LevelInfoUI : Component
{
    private const float CountDownStep = 1f;

    public Node? crownRoot;
    public UiText? crownTxt;
    public Node? killRoot;
    public UiSlider? killSlider;
    public UiText? KillCount;
    public Node? killHealthRoot;
    public Node? pvpRoot;
    public Node? pvpHealthRoot;
    public UiText? targetCount;
    public UiText? targetTime;
    public UiText? redCount;
    public UiText? blueCount;

    /// <summary>Raised once when the time limit has run out.</summary>
    public Action? timeIsOverAction;

    public LevelType currentLevelType = LevelType.None;

    private Wait countDownWait;
    private Routine? countDownCor;

    public bool IsCountingDown => countDownCor is { IsRunning: true };

    public void ResetData(LevelType mode)
    {
        currentLevelType = mode;
        if (mode != LevelType.PVP)
        {
            crownTxt?.Text = Utils.GetCountDownFormat(BattleData.LevelCrownTime);
        }

        crownRoot?.SetActive(mode != LevelType.PVP);
        killRoot?.SetActive(CountsKills(mode));
        killHealthRoot?.SetActive(mode is LevelType.Kill or LevelType.Apache);
        pvpRoot?.SetActive(mode == LevelType.PVP);
        pvpHealthRoot?.SetActive(mode == LevelType.PVP);
    }

    /// <summary>Runs the time limit while the battle is active; a team deathmatch has none.</summary>
    public void SetActive(bool able)
    {
        if (currentLevelType == LevelType.PVP)
        {
            return;
        }

        countDownCor?.Stop();
        countDownCor = null;
        if (able)
        {
            countDownCor = Run(StartCountDown());
        }
    }

    public void UpdateLevelUI(LevelType mode)
    {
        if (CountsKills(mode))
        {
            KillCount?.Text = BattleData.GetKillCountStr();
            killSlider?.Value = BattleData.GetKillProgress();
        }
        else if (mode == LevelType.PVP)
        {
            targetCount?.SetNumber(BattleData.LevelData.pvpKillCount);
            targetTime?.Text = Utils.GetCountDownFormat(BattleData.PvpCountdown);
            redCount?.SetNumber(BattleData.PvpTKillCount);
            blueCount?.SetNumber(BattleData.PvpCTKillCount);
        }
    }

    protected override void OnCreate() => countDownWait = Wait.Seconds(CountDownStep);

    private static bool CountsKills(LevelType mode) =>
        mode is LevelType.Kill or LevelType.Guide or LevelType.Grenade or LevelType.WoodenMan or LevelType.Apache;

    // A restart begins with a full second, so the part of a second already waited before a stop is lost.
    private IEnumerator<Wait> StartCountDown()
    {
        while (BattleData.LevelCrownTime >= 0)
        {
            yield return countDownWait;
            BattleData.LevelCrownTime--;
            crownTxt?.Text = Utils.GetCountDownFormat(BattleData.LevelCrownTime);
        }

        countDownCor = null;
        timeIsOverAction?.Invoke();
    }
}
