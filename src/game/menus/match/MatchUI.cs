/*
 * Runs matchmaking as a timed sequence. InitMatch fills the match state, builds both teams with
 * the player among them, draws the rows and starts the timing. DelayCount shows the count, then
 * hands over to DelayStart, which plays the bots' loading animations, waits, raises onStartPvp and
 * closes through StopMatch. Both routines are kept in fields so that StopMatch can end the
 * sequence at either stage.
 */
namespace QuickVolley.Rules;

/// <summary>
/// The matchmaking screen before a team match: it sets the match up, counts down while the map's scene loads, lets
/// the bots join one by one and then tells the hub that the match may start. It cannot be cancelled.
/// </summary>
public sealed class MatchUI : Component
{
    private const int CountFrom = 3;
    /// <summary>
    /// Three steps of 0.8 seconds make the count last about 2.4 seconds.
    /// </summary>
    private const float CountStep = 0.8f;

    public ClipPlayer? uiAni;
    public Node? step1;
    public Node? step2;
    public UiText? countText;
    public List<MatchItemUI> blueItems = [];
    public List<MatchItemUI> redItems = [];
    public UiText? txt1;
    public UiText? txt2;
    public UiText? txt3;
    public UiText? tip;
    public UiImage? mapIcon;
    public UiText? mapName;
    public Node? bluePosition;
    public Node? redPosition;
    public List<PVPPosition> positionInfos = [];
    public List<BotsDefine> blueInfos = [];
    public List<BotsDefine> redInfos = [];
    public Routine? dealyStartCor;
    public Routine? dealyCountCor;
    public float waitDelay;
    public float countDelay = CountStep;
    public List<MatchItemUI> allItems = [];
    public int count;
    public Action? onReadyPvp;
    public Action<bool>? onStartPvp;

    protected override void OnCreate()
    {
        countDelay = CountStep;
        tip?.Text = Word("<MatchTip>");
        txt1?.Text = Word("<WAITINGTIME>");
        txt2?.Text = Word("<RANDOM>");
        txt3?.Text = Word("<TEAMDEATHMATCH>");
    }

    public void InitMatch(PVPMatchMode mode, PVPMapType map)
    {
        MatchData.InitData(mode, map);
        // The map is read back from the match state, not taken from the argument, so the picture,
        // name and marker positions follow what InitData stored.
        PVPMapType shown = MatchData.PvpModeData.mapType;
        AdManager.Instance?.SetBannerVisible(false);
        count = CountFrom;
        LocalData save = Global.localData;
        var player = new BotsDefine
        {
            RobotName = save.playerName,
            RobotIcon = save.playerIcon,
            RobotCountry = save.playerCountry,
        };

        // The lists are emptied because AddRange and FillRows only append; a second InitMatch
        // would otherwise keep the bots and rows of the previous match.
        blueInfos.Clear();
        redInfos.Clear();
        allItems.Clear();
        blueInfos.AddRange(MatchData.ctBotsInfo.Values);
        redInfos.AddRange(MatchData.tBotsInfo.Values);
        List<BotsDefine> playerSide = MatchData.PvpPlayerIsT ? redInfos : blueInfos;
        playerSide.Add(player);
        // The player was added last, so the side is mixed by swapping each place with a randomly
        // picked one; otherwise the player would always stand in the last row.
        for (int i = 0; i < playerSide.Count; i++)
        {
            int other = Chance.Cosmetic.Range(0, playerSide.Count);
            (playerSide[i], playerSide[other]) = (playerSide[other], playerSide[i]);
        }

        GAM.Instance.LogMatchCountEvent();
        mapIcon?.Sprite = Global.instance.playerData.GetMapIcon(shown);
        mapName?.Text = Word("<" + shown + ">");
        // Rows are filled after the mixing, since row i shows entry i. Blue takes the ctBotsInfo
        // side and red the tBotsInfo side, whichever the player is on.
        FillRows(blueItems, blueInfos, player, isT: false);
        bluePosition?.Rect.AnchoredPosition = GetPvpPosition(shown, true);
        FillRows(redItems, redInfos, player, isT: true);
        redPosition?.Rect.AnchoredPosition = GetPvpPosition(shown, false);
        if (GameData.DebugEnalbed)
        {
            FPSGameControl.Instance.ShowTipsUI("Rank Level:" + save.currRank);
        }

        Startmatch();
    }

    public Vector2 GetPvpPosition(PVPMapType map, bool isBlue)
    {
        // A map without an entry of its own uses the first one in the list, and an empty list
        // gives zero for both teams.
        PVPPosition? position = positionInfos.Find(info => info.type == map) ?? positionInfos.FirstOrDefault();
        return position == null ? Vector2.Zero : isBlue ? position.vec2Blue : position.vec2Red;
    }

    /// <summary>
    /// Stops whichever stage is running and releases the screen without raising onStartPvp;
    /// DelayStart raises that itself before coming here.
    /// </summary>
    public void StopMatch()
    {
        AdManager.Instance?.SetBannerVisible(true);
        dealyStartCor?.Stop();
        dealyCountCor?.Stop();
        (dealyStartCor, dealyCountCor) = (null, null);
        allItems.ForEach(item => item.StopLoadingAni());
        uiAni?.Stop();
        PoolManager.ReleaseObject(Node);
    }

    private void FillRows(List<MatchItemUI> rows, List<BotsDefine> infos, BotsDefine player, bool isT)
    {
        for (int i = 0; i < rows.Count; i++)
        {
            MatchItemUI row = rows[i];
            // With 5 rows and 4 infos the fifth row is hidden; infos beyond the last row are left
            // out.
            bool shown = i < infos.Count;
            row.Node.SetActive(shown);
            if (!shown)
            {
                continue;
            }

            // Compared by reference, so a bot that happens to share the player's name is not taken
            // for the player.
            bool isPlayer = ReferenceEquals(infos[i], player);
            row.InitItem(isPlayer, infos[i], isT);
            if (!isPlayer)
            {
                // Only bots are collected, so the loading animation is started and stopped on
                // their rows and not on the player's.
                allItems.Add(row);
            }
        }
    }

    private void Startmatch()
    {
        // Raised before the count begins, so work the receiver starts here can overlap the count
        // and the wait after it.
        onReadyPvp?.Invoke();
        // This wait covers the joining stage only and comes on top of the count.
        waitDelay = MatchData.MatchBotTimeCurrent + MatchData.MatchCompleteWaitTime;
        step1?.SetActive(true);
        step2?.SetActive(false);
        dealyStartCor?.Stop();
        dealyCountCor?.Stop();
        dealyCountCor = Run(DelayCount());
    }

    private IEnumerator<Wait> DelayCount()
    {
        // Shows 3, 2 and 1, each for countDelay seconds; the loop ends at 0, which is not shown.
        while (count > 0)
        {
            countText?.Text = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            yield return Wait.Seconds(countDelay);
            count--;
        }

        dealyStartCor = Run(DelayStart());
        dealyCountCor = null;
    }

    private IEnumerator<Wait> DelayStart()
    {
        step1?.SetActive(false);
        step2?.SetActive(true);
        allItems.ForEach(item => item.StartLoadingAni());
        yield return Wait.Seconds(waitDelay);
        // Cleared before StopMatch is called below, so that it does not stop the routine it is
        // running in.
        dealyStartCor = null;
        onStartPvp?.Invoke(true);
        StopMatch();
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
