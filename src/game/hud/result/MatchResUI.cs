/*
 * Settles a finished team match and shows it. InitMathchRes is the way in: InitData works out win
 * or loss, sorts the participants and saves the rank and win count, then InitUI reads those fields
 * to fill the rows, add up both scores and pay the player's gold, and starts the DelayShowKd
 * routine that reveals the second step. OnCreate must have built the row list before that. Close
 * stops the routine and hands pvpState to onMatchResEnd. Each call of InitMathchRes settles again,
 * so a match needs exactly one.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The ranked result of a team match: every participant of both sides by kills, CT rows in the first half and T rows
/// in the second, with medals for the first three places and each row's gold. Only the player's gold, rank and win
/// count are saved. Either button reports the end of the match and destroys the screen.
/// </summary>
public sealed class MatchResUI : Component
{
    public const string FirstStepClip = "pvpThefirststepofsettlement";

    public ClipPlayer? rootAni;
    public Node? step2Obj;
    public AudioClip? resClip;
    public AudioClip? scoreClip;
    public UiText? tipResTxt;
    public UiButton? nextBtn;
    public UiButton? replayBtn;
    public UiText? blueTeamNameText;
    public UiText? redTeamNameText;
    public UiText? blueScoreTxt;
    public UiText? redScoreTxt;
    public UiText[] killText = [];
    public UiText[] dieText = [];
    public UiText[] goldText = [];
    public UiGraphic? setColorObject;
    public Color winColor = Color.White;
    public Color loseColor = Color.Grey(0.5f);
    public Sprite? first_ranking_Sprite;
    public Sprite? second_ranking_Sprite;
    public Sprite? third_ranking_Sprite;
    public Node[] teamItemObjectArray = [];

    /// <summary>
    /// Row wrappers in the order of teamItemObjectArray. The index alone decides which side a row
    /// belongs to, so that order matters.
    /// </summary>
    public List<PVPTeamItem_UI> s_pVPTeamItemArray = [];
    public Action<GameOverState>? onMatchResEnd;
    public GameOverState pvpState;
    public PVPMatchRes matchRes;
    public List<PlayerPointerData> s_playerPointerDataArray = [];
    public Routine? delayShowKdCor;
    public float waitShowKd = 2.5f;
    public float waitShowScore = 1f;
    public float waitShowAd = 0.2f;

    /// <summary>The gold that the player's row paid and saved.</summary>
    public int PlayerGold { get; private set; }

    protected override void OnCreate()
    {
        s_pVPTeamItemArray = [.. teamItemObjectArray.Select(row => new PVPTeamItem_UI(row))];
        nextBtn?.Clicked += OnShowGoldInfo;
        replayBtn?.Clicked += OnReplayBtn;
        blueTeamNameText?.Text = Word("<Korvath>");
        redTeamNameText?.Text = Word("<Terrorist>");
        Array.ForEach(killText, text => text.Text = Word("<kill>"));
        Array.ForEach(dieText, text => text.Text = Word("<die>"));
        Array.ForEach(goldText, text => text.Text = Word("<gold>"));
    }

    /// <summary>
    /// InitData must come first, since InitUI reads the pvpState, matchRes and sorted list that it
    /// sets.
    /// </summary>
    public void InitMathchRes(GameOverState state)
    {
        AdManager.Instance?.SetBannerVisible(false);
        SaveStore.Together(() => InitData(state));
        InitUI();
    }

    public void PlayResClip() => AudioManager.Instance.PlayEffect(resClip);

    public void OnShowGoldInfo() => Close();

    /// <summary>Leaves the same way as next; the flag only records that the player asked for another match.</summary>
    public void OnReplayBtn()
    {
        // Set before Close, because Close invokes onMatchResEnd at once and its handler can then
        // read the flag.
        BattleData.BattlePVPIsReplay = true;
        Close();
    }

    private void InitData(GameOverState state)
    {
        pvpState = state;
        bool playerIsT = MatchData.PvpPlayerIsT;
        // A win needs the winning side to be the player's own: with playerIsT true, TERWin is a
        // win and CTWin a loss. A state that is neither of the two also counts as Lose.
        matchRes = (state == GameOverState.CTWin && !playerIsT) || (state == GameOverState.TERWin && playerIsT)
            ? PVPMatchRes.Win
            : PVPMatchRes.Lose;
        // The player goes in first, with an empty aiName that is not looked up because isAI is
        // false. The CT bots follow, then the T bots.
        s_playerPointerDataArray =
        [
            new PlayerPointerData(playerIsT, false, "", BattleData.PvpPlayerKillCount),
            .. MatchData.ctKDDatas.Select(bot => new PlayerPointerData(false, true, bot.Key, bot.Value.killCount)),
            .. MatchData.tKDDatas.Select(bot => new PlayerPointerData(true, true, bot.Key, bot.Value.killCount)),
        ];

        // A stable sort, so that equal kills keep the player first and each side in its drawn order.
        s_playerPointerDataArray = [.. s_playerPointerDataArray.OrderByDescending(entry => entry.value)];
        InitLog();
        Global.localData.CheckWeaponAndPropState();
        Global.localData.SaveAutoFire(Global.localData.autoFire);
    }

    /// <summary>
    /// Moves the rank by one step and holds it between MatchAIRankMin and MatchAIRankMax: a loss at
    /// the minimum or a win at the maximum leaves it where it was.
    /// </summary>
    private void InitLog()
    {
        LocalData save = Global.localData;
        int rank = save.currRank;
        if (matchRes == PVPMatchRes.Lose)
        {
            rank = Math.Max(rank - 1, MatchData.MatchAIRankMin);
        }
        else
        {
            save.SavePVPWinCount(1, add: true);
            rank = Math.Min(rank + 1, MatchData.MatchAIRankMax);
        }

        GAM.Instance.LogMatchEnd();
        save.SaveRank(rank);
    }

    private void InitUI()
    {
        tipResTxt?.Text = Word("<Finish_Task>");
        setColorObject?.Color = matchRes == PVPMatchRes.Win ? winColor : loseColor;
        // Hidden first, so that rows no participant fills stay out of sight.
        s_pVPTeamItemArray.ForEach(row => row.Active = false);
        // With 10 rows half is 5, so CT fills rows 0 to 4 and T rows 5 to 9. An odd count gives T
        // the extra row: 7 rows split into 3 and 4.
        int half = s_pVPTeamItemArray.Count / 2;
        int ctRow = 0;
        int tRow = half;
        int ctScore = 0;
        int tScore = 0;
        PlayerInfo pictures = Global.instance.playerData;
        LocalData save = Global.localData;
        // The place runs over both sides together, so the medals go to the best three of the whole
        // match, while ctRow and tRow count the rows of each side separately.
        for (int place = 1; place <= s_playerPointerDataArray.Count; place++)
        {
            PlayerPointerData entry = s_playerPointerDataArray[place - 1];
            int index = entry.isT ? tRow++ : ctRow++;
            // A CT index equal to half would land on the first T row, and a T index equal to the
            // row count would run past the list.
            if (index >= (entry.isT ? s_pVPTeamItemArray.Count : half))
            {
                continue;
            }

            if (entry.isT)
            {
                tScore += entry.value;
            }
            else
            {
                ctScore += entry.value;
            }

            PVPTeamItem_UI row = s_pVPTeamItemArray[index];
            row.Active = true;
            // Judged for the side of this entry and not for the player, because a row's gold
            // depends on whether its own team won.
            bool isWin = entry.isT ? pvpState == GameOverState.TERWin : pvpState == GameOverState.CTWin;
            row.SetIsCurrent(!entry.isAI);
            int kills;
            int deaths;
            // A bot's name must be a key in both the info and the record table of its side. The
            // player's kills come from PvpPlayerKillCount and the deaths from RetryCount.
            if (entry.isAI)
            {
                BotsDefine bot = (entry.isT ? MatchData.tBotsInfo : MatchData.ctBotsInfo)[entry.aiName];
                MatchKDData record = (entry.isT ? MatchData.tKDDatas : MatchData.ctKDDatas)[entry.aiName];
                (kills, deaths) = (record.killCount, record.deathCount);
                row.SetPlayerInfo(bot.RobotName, pictures.GetIcon(bot.RobotIcon), pictures.GetCountry(bot.RobotCountry));
            }
            else
            {
                (kills, deaths) = (BattleData.PvpPlayerKillCount, BattleData.RetryCount);
                row.SetPlayerInfo(save.playerName, pictures.GetIcon(save.playerIcon), pictures.GetCountry(save.playerCountry));
            }

            row.SetBattleRecord(kills, deaths);
            int gold = MatchData.GetRewardCoin(kills, deaths, isWin);
            if (!entry.isAI)
            {
                PlayerGold = gold;
                save.SaveGold(gold, add: true);
            }

            Sprite? medal = place switch
            {
                1 => first_ranking_Sprite,
                2 => second_ranking_Sprite,
                3 => third_ranking_Sprite,
                _ => null,
            };
            // Places from 4 on have no medal, and a medal sprite that is not assigned is null as
            // well; both cases show the number instead.
            if (medal != null)
            {
                row.SetRankingAndRewards(medal, gold);
            }
            else
            {
                row.SetRankingAndRewards(place, gold);
            }
        }

        blueScoreTxt?.Text = ctScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        redScoreTxt?.Text = tScore.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Stays hidden until DelayShowKd turns it on after its first wait.
        step2Obj?.SetActive(false);
        if (rootAni != null && rootAni.Has(FirstStepClip))
        {
            rootAni.Play(FirstStepClip);
        }

        delayShowKdCor?.Stop();
        delayShowKdCor = Run(DelayShowKd());
    }

    /// <summary>
    /// With the default waits the second step appears after 2.5 seconds and the score sound plays
    /// at 3.5 and again at 3.7. At its end the routine clears its own handle, so Close finds
    /// nothing left to stop.
    /// </summary>
    private IEnumerator<Wait> DelayShowKd()
    {
        yield return Wait.Seconds(waitShowKd);
        step2Obj?.SetActive(true);
        yield return Wait.Seconds(waitShowScore);
        AudioManager.Instance.PlayEffect(scoreClip);
        yield return Wait.Seconds(waitShowAd);
        AudioManager.Instance.PlayEffect(scoreClip);
        delayShowKdCor = null;
    }

    /// <summary>
    /// The routine is stopped before the node is destroyed, and the handler is invoked while the
    /// node still exists.
    /// </summary>
    private void Close()
    {
        AdManager.Instance?.SetBannerVisible(true);
        rootAni?.Stop(FirstStepClip);
        delayShowKdCor?.Stop();
        delayShowKdCor = null;
        onMatchResEnd?.Invoke(pvpState);
        Node.Destroy();
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);

    /// <summary>A participant in the ranking, by kills, larger first.</summary>
    public readonly record struct PlayerPointerData(bool isT, bool isAI, string aiName, int value)
        : IComparable<PlayerPointerData>
    {
        /// <summary>
        /// Compares in reverse, so that an ascending sort puts more kills first: 7 against 3
        /// evaluates 3.CompareTo(7), which is negative.
        /// </summary>
        public int CompareTo(PlayerPointerData other) => other.value.CompareTo(value);
    }
}
