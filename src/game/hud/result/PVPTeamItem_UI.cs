/*
 * Wraps the parts of one result row, so that MatchResUI can fill it without knowing its layout.
 * The constructor looks each part up once, and the setters write only to the parts that were
 * found. Show does the switching for the whole row as well as for its backgrounds and ranking
 * parts.
 */
namespace QuickVolley.Rules;

/// <summary>One row of the team-match result, found in its row object by the names of the parts.</summary>
public sealed class PVPTeamItem_UI
{
    public readonly Node s_root;
    public readonly Node? s_bg_normal;
    public readonly Node? s_bg_current;
    public readonly UiImage? s_ranking_image;
    public readonly UiText? s_ranking_text;
    public readonly UiImage? s_headPortrait_image;
    public readonly UiImage? s_nationalFlag_image;
    public readonly UiText? s_name_text;
    public readonly UiText? s_kill_text;
    public readonly UiText? s_die_text;
    public readonly UiText? s_gold_text;

    /// <summary>
    /// The paths must match the child names in the row object. A part whose lookup gives null stays
    /// null, and later calls pass over it without an error.
    /// </summary>
    public PVPTeamItem_UI(Node row)
    {
        s_root = row;
        s_bg_normal = row.Find("BG/Normal");
        s_bg_current = row.Find("BG/Current");
        s_ranking_image = row.Find("Ranking/RankingIcon")?.Get<UiImage>();
        s_ranking_text = row.Find("Ranking/RankingText")?.Get<UiText>();
        s_headPortrait_image = row.Find("HeadPortrait")?.Get<UiImage>();
        s_nationalFlag_image = row.Find("NationalFlag")?.Get<UiImage>();
        s_name_text = row.Find("Name")?.Get<UiText>();
        s_kill_text = row.Find("Kill")?.Get<UiText>();
        s_die_text = row.Find("Die")?.Get<UiText>();
        s_gold_text = row.Find("Gold")?.Get<UiText>();
    }

    public bool Active
    {
        get => s_root.IsActiveSelf;
        set => Show(s_root, value);
    }

    public void SetIsCurrent(bool isCurrent)
    {
        Show(s_bg_current, isCurrent);
        Show(s_bg_normal, !isCurrent);
    }

    public void SetPlayerInfo(string name, Sprite? headPortrait, Sprite? nationalFlag)
    {
        s_name_text?.Text = name;
        s_headPortrait_image?.Sprite = headPortrait;
        s_nationalFlag_image?.Sprite = nationalFlag;
    }

    public void SetBattleRecord(int kill, int die)
    {
        s_kill_text?.Text = Digits(kill);
        s_die_text?.Text = Digits(die);
    }

    /// <summary>
    /// Sets both ranking parts, so a row that showed a number before does not keep it beside the
    /// medal.
    /// </summary>
    public void SetRankingAndRewards(Sprite medal, int gold)
    {
        Show(s_ranking_image?.Node, true);
        s_ranking_image?.Sprite = medal;
        Show(s_ranking_text?.Node, false);
        SetReward(gold);
    }

    /// <summary>
    /// Here index is the place to print, counted from 1, and not the position of the row.
    /// </summary>
    public void SetRankingAndRewards(int index, int gold)
    {
        Show(s_ranking_image?.Node, false);
        Show(s_ranking_text?.Node, true);
        s_ranking_text?.Text = Digits(index);
        SetReward(gold);
    }

    public void SetReward(int gold) => s_gold_text?.Text = Digits(gold);

    private static string Digits(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Takes null for a part that was not found, and calls SetActive only when the node's own state
    /// differs.
    /// </summary>
    private static void Show(Node? node, bool shown)
    {
        if (node != null && node.IsActiveSelf != shown)
        {
            node.SetActive(shown);
        }
    }
}
