namespace QuickVolley.Rules;

/// <summary>The picture of one kind of reward box.</summary>
public sealed class AdRewardBoxSprite
{
    public AdRewardType type;
    public Sprite? sprite;
}
