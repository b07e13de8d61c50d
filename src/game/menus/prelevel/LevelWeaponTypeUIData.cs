namespace QuickVolley.Rules;

/// <summary>How the pre-level popup shows a level's kind of weapon: a small icon and a large title icon.</summary>
public sealed class LevelWeaponTypeUIData
{
    public FPSLevelWeaponType type;
    public Sprite? sprite;
    public Sprite? bigSprite;

    /// <summary>The title icon's height on the panel, since the large pictures differ in shape.</summary>
    public float bigSrriteOffsetY;
}
