namespace QuickVolley.Rules;

/// <summary>The picture of one kind of content in a reward box.</summary>
public sealed class AdRewardItemSprite
{
    public AdRewardItemType type;
    public Sprite? sprite;
}
