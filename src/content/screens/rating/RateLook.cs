/*
 * Builds the rate popup's node tree and the clip that opens it. Build lays out the panel, the star
 * row, the text and two buttons, then hands them to an AppEvaluationUI on the root. StarsPop adds
 * one scale track per star to the clip, found by path, so the node names in Build and the paths in
 * the clip have to change together.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The rate popup: five stars over a short request, the rate button and the one that declines.</summary>
public static class RateLook
{
    private const float OpenSeconds = 0.6f;
    private const int StarCount = 5;
    private const float StarSize = 56f;
    private const float StarGap = 12f;
    private static readonly Vector2 PanelSize = new(560f, 380f);
    private static readonly Vector2 ActionSize = new(220f, UiTheme.ControlHeight);

    /// <summary>
    /// Static fields are set in textual order and Open comes after this one, so Build must not run
    /// while the template is being constructed: it would read Open as null.
    /// </summary>
    public static readonly Template Screen = new("Rate popup", Build);

    // The panel grows in, then the stars pop one after another.
    private static readonly AnimationClip Open = StarsPop(new AnimationClip(AppEvaluationUI.OpenClip, OpenSeconds)
        .Alpha("Panel", (0f, 0f), (0.16f, 1f, Ease.Out))
        .Scale("Panel", (0f, new Vector3(0.88f)), (0.2f, new Vector3(1.02f), Ease.Out), (0.3f, Vector3.One)));

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 20 });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<UiGroup>();
        UiTheme.Title(panel, UiTheme.Word("<RateTitle>"));

        // Five stars and four gaps give 5 * 56 + 4 * 12 = 328. Less one star and halved, that puts
        // the first centre at -136, and steps of 68 bring the last to 136.
        float rowWidth = (StarCount * StarSize) + ((StarCount - 1) * StarGap);
        Node stars = UiTheme.Place(panel, "Stars", UiAnchor.Center, new Vector2(0f, 48f), new Vector2(rowWidth, StarSize));
        for (int star = 0; star < StarCount; star++)
        {
            var position = new Vector2((star * (StarSize + StarGap)) - ((rowWidth - StarSize) / 2f), 0f);
            UiTheme.Place(stars, $"Star {star + 1}", UiAnchor.Center, position, new Vector2(StarSize))
                .Add(new UiImage { Sprite = HubPictures.StarIcon, Color = UiTheme.Gold });
        }

        UiText desc = UiTheme.Body(panel, "", UiAnchor.Center, new Vector2(0f, -36f), new Vector2(460f, 64f));
        desc.FontSize = UiTheme.HeadingSize * 0.9f;
        desc.Color = UiTheme.TextColor;

        UiButton rate = UiTheme.Button(panel, UiTheme.Word("<RateNow>"), ButtonKind.Primary, "Rate");
        // Half a button plus 8 to either side of the middle leaves 16 between the two buttons.
        rate.Node.Rect.Place(UiAnchor.Bottom, new Vector2((ActionSize.X / 2f) + 8f, UiTheme.Space(4)), ActionSize);
        rate.Node.Add(new UiShortcut(Key.Enter));
        UiButton cancel = UiTheme.Button(panel, UiTheme.Word("<NotNow>"), ButtonKind.Secondary, "Cancel");
        cancel.Node.Rect.Place(UiAnchor.Bottom, new Vector2(-(ActionSize.X / 2f) - 8f, UiTheme.Space(4)), ActionSize);
        cancel.Node.Add(new UiShortcut(Key.Escape));

        root.Add(new AppEvaluationUI
        {
            starBtn = rate,
            cancelBtn = cancel,
            btnClip = ScreenSounds.Click,
            rootAni = root.Add(new ClipPlayer(Open)),
            EvaluationDesc = desc,
        });
    }

    private static AnimationClip StarsPop(AnimationClip clip)
    {
        for (int star = 0; star < StarCount; star++)
        {
            // The two zero keys hold a star hidden until its turn. The fifth starts at 0.39 and
            // settles at 0.59, just inside OpenSeconds; a sixth would end at 0.65 and need a
            // longer clip.
            float start = 0.15f + (star * 0.06f);
            clip.Scale($"Panel/Stars/Star {star + 1}", (0f, Vector3.Zero), (start, Vector3.Zero),
                (start + 0.12f, new Vector3(1.2f), Ease.Out), (start + 0.2f, Vector3.One));
        }

        return clip;
    }
}
