using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The HUD's pooled pop-ups: a damage number by the crosshair, and a floating amount of gold.</summary>
internal static class HudPopLooks
{
    private const float NumberSeconds = 0.9f;
    private const float GoldSeconds = 1.1f;

    public static readonly Template DamageNumber = new("Damage number", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(90f, 36f));
        Node face = UiTheme.Fill(root, "Face");
        face.Add<UiGroup>();
        UiText text = face.Add(new UiText
        {
            FontSize = UiTheme.HeadingSize * 1.2f,
            Weight = FontWeight.Bold,
            OutlineColor = Color.Hex(0x000000, 0.75f),
            OutlineWidth = 2f,
        });

        // Three paths, taken in turn, so that a burst of hits fans out instead of piling up; wide enough apart that the
        // numbers a grenade's blast raises in one frame, one a limb, can each be read.
        ClipPlayer clips = root.Add(new ClipPlayer(
            Rise(DamageNumberUI.anis[0], new Vector3(-58f, 38f, 0f)),
            Rise(DamageNumberUI.anis[1], new Vector3(0f, 62f, 0f)),
            Rise(DamageNumberUI.anis[2], new Vector3(58f, 38f, 0f))));
        root.Add(new DamageNumberUI
        {
            txt = text,
            ani = clips,
            normalColor = UiTheme.TextColor,
            isHeadColor = UiTheme.Amber,
        });
    });

    public static readonly Template GoldTip = new("Gold tip", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, new Vector2(100f, 30f));
        UiGroup group = root.Add<UiGroup>();
        Node face = UiTheme.Fill(root, "Face");
        UiText text = face.Add(new UiText
        {
            FontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            Color = UiTheme.Gold,
            ShadowColor = Color.Hex(0x000000, 0.6f),
        });
        var clip = new AnimationClip(CostMoneyUI.ClipName, GoldSeconds)
            .Move("Face", (0f, Vector3.Zero), (GoldSeconds, new Vector3(0f, -34f, 0f), Ease.Out))
            .Alpha("", (0f, 1f), (0.7f, 1f), (GoldSeconds, 0f));
        root.Add(new CostMoneyUI { canvGroup = group, rootRans = root.Rect, itemAni = root.Add(new ClipPlayer(clip)), itemTxt = text });
    });

    private static AnimationClip Rise(string name, Vector3 drift) => new AnimationClip(name, NumberSeconds)
        .Move("Face", (0f, Vector3.Zero), (NumberSeconds, drift, Ease.Out))
        .Scale("Face", (0f, new Vector3(1.3f)), (0.12f, Vector3.One, Ease.Out), (NumberSeconds, new Vector3(0.9f)))
        .Alpha("Face", (0f, 1f), (0.55f, 1f), (NumberSeconds, 0f));
}
