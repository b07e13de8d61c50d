/*
 * Fills a pooled row with InitItem, which leaves it invisible until PlayAni, so the owner can
 * stagger the rows; ReleaseItem ends its use.
 */
namespace QuickVolley.Rules;

/// <summary>One row of a reward box's contents: a picture and an amount, faded in by its own clip.</summary>
public sealed class AdRewardItem : Component
{
    public const string EntryClip = "AdRewardItemAni";

    public UiImage? icon;
    public UiText? count;
    public ClipPlayer? ani;
    public UiGroup? aniRoot;
    public AdRewardItemType itemType;

    public void InitItem(AdRewardItemType type, int amount, Sprite? img)
    {
        itemType = type;
        Node.LocalScale = Vector3.One;
        // Gold is grouped and has no sign, other kinds get a plus: 1500 gold reads "1,500", 3
        // boots read "+3".
        count?.Text = type == AdRewardItemType.Gold
            ? amount.ToString("N0", System.Globalization.CultureInfo.InvariantCulture)
            : StrExt.Format("{0}{1}", "+", amount);
        if (icon != null)
        {
            icon.Sprite = img;
            // Must follow the sprite, whose size it takes.
            icon.SetNativeSize();
        }

        aniRoot?.Alpha = 0f;
    }

    public void PlayAni() => ani?.Play(EntryClip);

    public void ReleaseItem()
    {
        ani?.Stop();
        PoolManager.ReleaseObjectAndMovePoolRoot(Node);
    }
}
