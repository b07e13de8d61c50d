namespace QuickVolley.Rules;

/// <summary>
/// The result of a battle that is not a team deathmatch. At its opening it settles the battle into the save at once,
/// then shows the outcome in two animated steps; leaving it only reports the outcome to the battle controller.
/// </summary>
public sealed partial class BattleResUI : Component
{
    public const string Step1Clip = "Ordinaryvictorysettlement1";
    public const string Step2Clip = "Ordinaryvictorysettlement";

    private const float Step1Seconds = 2f;
    private const float CountSeconds = 1f;
    private const float CountGapSeconds = 0.2f;
    private const int RewardFactor = 2;

    public ClipPlayer? rootAni;
    public UiButton? backBtn;
    public UiButton? nextBtn;
    public UiButton? doubleRewardBtn;
    public Node? step1Obj;
    public Node? step2Obj;
    public UiImage? winOrLose;
    public UiImage? step1WinOrLose;
    public UiImage? step1Text;
    public Sprite? winSprite;
    public Sprite? loseSprite;
    public Sprite? winTextSprite;
    public Sprite? loseTextSprite;
    public UiText? currentGoldTxt;
    public UiText? rewardScale;
    public TextChangeAni? HeadCountTxt;
    public TextChangeAni? KillCountTxt;
    public TextChangeAni? GoldCountTxt;
    public TextChangeAni? CurrentCountTxt;
    public AudioClip? starClip;
    public AudioClip? scoreClip;
    public FlyIconAni? flyGoldAni;
    public UiText? headShotTxt;
    public UiText? totalKillTxt;
    public UiText? totalRewardTxt;

    /// <summary>Raised once per opening as the screen closes; the battle controller assigns it once.</summary>
    public Action<GameOverState>? onBtnResEnd;

    /// <summary>True from the opening until the screen has reported.</summary>
    public bool isActive;

    public Routine? resCor;
    public Routine? step2Cor;

    /// <summary>The star moments the step-2 clip has reached in this opening.</summary>
    public int starCount;

    /// <summary>The player's gold before this settlement paid; every gold counter starts here.</summary>
    public int gold;

    // The settlement of the opening.
    public bool isWin;
    public int killCount;
    public int killHeadshot;
    public int currentScore;
    public bool currGetStar1;
    public bool currGetStar2;
    public bool currGetStar3;
    public bool currGetCrown;
    public int killReward;
    public int headshotReward;
    public int star1Reward;
    public int star2Reward;
    public int star3Reward;
    public int crownReward;
    public int resultGold;

    // An ad answer that arrives late must not pay into a later opening, nor pay twice into this one.
    private int opening;
    private bool isWaitingForAd;
    private bool isRewardDoubled;

    private static LocalData Local => Global.localData;

    /// <summary>Whether the double reward of this opening has been paid.</summary>
    public bool IsRewardDoubled => isRewardDoubled;

    /// <summary>Opens the result of the battle that just ended with the given state.</summary>
    public void ResetData(GameOverState state)
    {
        // The battle controller shows the screen first; a result that opens must be seen either way.
        Node.SetActive(true);
        AdManager.Instance?.SetBannerVisible(true);
        starCount = 0;
        isActive = true;
        opening++;
        isWaitingForAd = false;
        isRewardDoubled = false;
        // The stars, the next level and the purse are kept together or not at all.
        SaveStore.Together(() => InitData(state));
        InitLog();
        InitUI();
    }

    /// <summary>Called by the step-2 clip at each of its three star moments.</summary>
    public void StartStarClip()
    {
        starCount++;
        bool reached = starCount switch
        {
            1 => currGetStar1,
            2 => currGetStar2,
            3 => currGetStar3,
            _ => false,
        };
        if (reached)
        {
            AudioManager.Instance.PlayEffect(starClip);
        }
    }

    protected override void OnCreate()
    {
        backBtn?.Clicked += OnBackClose;
        nextBtn?.Clicked += OnNextClose;
        doubleRewardBtn?.Clicked += OnOpenReplayAD;
        headShotTxt?.Text = MultiLanguage.Instance.GetWord("<HEADSHOT>");
        totalKillTxt?.Text = MultiLanguage.Instance.GetWord("<TOTALKILLED>");
        totalRewardTxt?.Text = MultiLanguage.Instance.GetWord("<TOTALREWARD>");
    }

    private void InitLog() =>
        GAM.Instance.LogLevelEnd(BattleData.playLevel, isWin ? LogLevelResult.win : LogLevelResult.failure);
}
