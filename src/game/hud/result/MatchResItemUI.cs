namespace QuickVolley.Rules;

/// <summary>
/// A team-match result row as a component of its own: one participant's picture, flag, name, kills and deaths, and
/// the gold that the row earns, counted up once the result is known.
/// </summary>
public sealed class MatchResItemUI : Component
{
    private const float GoldCountSeconds = 1f;

    public Node? playerObj;
    public UiText? nameTxt;
    public UiImage? headImg;
    public UiImage? countryImg;
    public UiText? killTxt;
    public UiText? deadTxt;
    public Node? goldRoot;
    public TextChangeAni? goldTxt;
    public Color playerColor = Color.White;
    public Color normalColor = Color.Grey(0.8f);
    public MatchKDData? kdData;

    /// <summary>Fills the row; the gold stays hidden until <see cref="InitGold"/>.</summary>
    public void InitItem(bool isPlayer, BotsDefine bot, MatchKDData data)
    {
        kdData = data;
        goldRoot?.SetActive(false);
        playerObj?.SetActive(isPlayer);
        nameTxt?.Color = isPlayer ? playerColor : normalColor;
        nameTxt?.Text = bot.RobotName;
        PlayerInfo pictures = Global.instance.playerData;
        headImg?.Sprite = pictures.GetIcon(bot.RobotIcon);
        countryImg?.Sprite = pictures.GetCountry(bot.RobotCountry);
        killTxt?.Text = StrExt.Format("{0}{1}{2}", Word("<Kill>"), " : ", data.killCount);
        deadTxt?.Text = StrExt.Format("{0}{1}{2}", Word("<Dead>"), " : ", data.deathCount);
    }

    /// <summary>Shows the row's gold, counted up from nothing.</summary>
    public void InitGold(bool isWin)
    {
        goldRoot?.SetActive(true);
        int gold = kdData == null ? MatchData.GetRewardCoin(0, 0, isWin) : MatchData.GetRewardCoin(kdData, isWin);
        goldTxt?.Init(0, "");
        goldTxt?.Play(gold, GoldCountSeconds);
    }

    private static string Word(string key) => MultiLanguage.Instance.GetWord(key);
}
