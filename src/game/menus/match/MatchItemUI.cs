/*
 * Fills a matchmaking row from a BotsDefine and, for a bot, swaps the loading root for the ready
 * root after a random wait. InitItem comes before StartLoadingAni, because Join reads the
 * randomWait and isTItem it sets. The running Join is held in aniCor so that a restart, a refill
 * or destruction can stop it.
 */
namespace QuickVolley.Rules;

/// <summary>A row of a team on the matchmaking screen: a bot that is still joining, or a player that is ready.</summary>
public sealed class MatchItemUI : Component
{
    public ClipPlayer? rootAni;
    public Node? loadRoot;
    public ClipPlayer? circleAni;
    public Node? readyRoot;
    public UiImage? playerImg;
    public UiText? nameTxt;
    public UiImage? countryImg;
    public UiImage? factionImg;
    public UiImage? pvpImg;
    public Color playerNameColor = Color.White;
    public Color botNameColor = Color.Grey(0.8f);
    public UiText? tip;
    public Sprite? ctIcon;
    public Sprite? tIcon;
    public Routine? aniCor;
    public float randomWait;
    public BotsDefine? itemInfo;
    public bool isTItem;

    public void InitItem(bool isPlayer, BotsDefine itemData, bool isT)
    {
        // A Join left from earlier use would otherwise switch this row to ready in the middle of
        // its new wait.
        StopLoadingAni();
        itemInfo = itemData;
        isTItem = isT;
        tip?.Text = MultiLanguage.Instance.GetWord("<Matching>");
        playerImg?.Enabled = isPlayer;
        loadRoot?.SetActive(!isPlayer);
        readyRoot?.SetActive(isPlayer);
        nameTxt?.Color = isPlayer ? playerNameColor : botNameColor;
        nameTxt?.Text = itemData.RobotName;
        PlayerInfo pictures = Global.instance.playerData;
        countryImg?.Sprite = pictures.GetCountry(itemData.RobotCountry);
        factionImg?.Sprite = isT ? tIcon : ctIcon;
        // Only a bot on the T side passes false; the player passes true on either side.
        pvpImg?.Sprite = pictures.GetPvpIcon(isPlayer || !isT);
        randomWait = 0f;
        if (isPlayer)
        {
            return;
        }

        randomWait = Chance.Cosmetic.Range(MatchData.MatchBotTimeMin, MatchData.MatchBotTimeMax);
        // Keeps the longest wait drawn so far: waits of 2, 5 and 3 leave 5.
        MatchData.MatchBotTimeCurrent = Math.Max(MatchData.MatchBotTimeCurrent, randomWait);
    }

    public void StartLoadingAni()
    {
        PlayIfPresent(circleAni, "MatchItemCircleAni");
        aniCor?.Stop();
        aniCor = Run(Join());
    }

    /// <summary>
    /// Stopping early leaves the roots as they are, so a bot that has not joined stays on its
    /// loading view.
    /// </summary>
    public void StopLoadingAni()
    {
        circleAni?.Stop();
        rootAni?.Stop();
        aniCor?.Stop();
        aniCor = null;
    }

    public void StopItem() => StopLoadingAni();

    protected override void OnDestroy() => StopLoadingAni();

    private IEnumerator<Wait> Join()
    {
        yield return Wait.Seconds(randomWait);
        loadRoot?.SetActive(false);
        readyRoot?.SetActive(true);
        PlayIfPresent(rootAni, isTItem ? "MatchRedItemAni" : "MatchBlueItemAni");
        aniCor = null;
    }

    /// <summary>
    /// A missing player or clip is skipped, so Join still shows the row as ready without the
    /// animation.
    /// </summary>
    private static void PlayIfPresent(ClipPlayer? player, string clip)
    {
        if (player != null && player.Has(clip))
        {
            player.Play(clip);
        }
    }
}
