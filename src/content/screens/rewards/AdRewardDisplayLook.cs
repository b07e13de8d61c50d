using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// What a prop box holds: its contents in a row of tiles on a small panel, flown in one by one, with the collect
/// button when they were just earned and a hint to tap anywhere when the box is only being looked into.
/// </summary>
internal static class AdRewardDisplayLook
{
    private static readonly Vector2 PanelSize = new(620f, 360f);
    private static readonly Vector2 TileSize = new(104f, 124f);

    public static readonly Template Popup = new("Reward box contents", Build);

    private static readonly Template Tile = new("Reward box item", BuildTile);

    private static readonly AnimationClip Entry = new AnimationClip(AdRewardDisplayUI.EntryClip, 0.25f)
        .Alpha("Panel", (0f, 0f), (0.15f, 1f, Ease.Out))
        .Scale("Panel", (0f, new Vector3(0.85f)), (0.18f, new Vector3(1.03f), Ease.Out), (0.25f, Vector3.One));

    // The contents swell and fly off as they are taken, and the panel follows them out.
    private static readonly AnimationClip Obtain = new AnimationClip(AdRewardDisplayUI.ObtainClip, 1f)
        .Scale("Panel/Contents", (0f, Vector3.One), (0.25f, new Vector3(1.15f), Ease.Out), (0.8f, new Vector3(0.4f), Ease.In))
        .Alpha("Panel", (0f, 1f), (0.6f, 1f), (1f, 0f, Ease.In));

    private static readonly AnimationClip TileEntry = new AnimationClip(AdRewardItem.EntryClip, 0.3f)
        .Alpha("", (0f, 0f), (0.15f, 1f, Ease.Out))
        .Scale("", (0f, new Vector3(0.5f)), (0.2f, new Vector3(1.12f), Ease.Out), (0.3f, Vector3.One));

    private static void Build(Node root)
    {
        root.Add(new UiCanvas { SortOrder = AdRewardLook.ScreenOrder + 10 });
        UiImage backdrop = UiTheme.Backdrop(root);
        UiButton dismiss = backdrop.Node.Add(new UiButton());
        dismiss.Node.Add(new UiShortcut(Key.Escape));

        // A tap on the panel falls through to the backdrop, so that it closes a box that is only being looked into.
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Get<UiImage>()!.TakesPointer = false;
        panel.Add<UiGroup>();
        UiTheme.Title(panel, UiTheme.Word("<BoxContents>"));
        Node contents = UiTheme.Place(panel, "Contents", UiAnchor.Center, new Vector2(0f, 10f), new Vector2(580f, TileSize.Y));
        contents.Add(new UiRow { Spacing = UiTheme.Space(2), Alignment = UiAnchor.Center });

        UiButton collect = UiTheme.Button(panel, UiTheme.Word("<Collect>"), ButtonKind.Primary, "Collect");
        collect.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(3)), UiTheme.ButtonSize);
        collect.Node.Add(new UiShortcut(Key.Enter));
        UiText hint = UiTheme.Place(panel, "Hint", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), new Vector2(560f, 28f))
            .Add(new UiText
            {
                Text = UiTheme.Word("<TapToClose>"),
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Color = UiTheme.MutedColor,
            });
        hint.Node.Add(new HiddenWith(collect.Node));

        root.Add(new AdRewardDisplayUI
        {
            rewardItem = Tile,
            rootBtn = dismiss,
            getBtn = collect,
            ani = root.Add(new ClipPlayer(Entry, Obtain)),
            container = contents,
        });
    }

    private static void BuildTile(Node root)
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, TileSize);
        UiGroup group = root.Add(new UiGroup { Alpha = 0f });
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor });
        UiTheme.Place(root, "Glow", UiAnchor.Center, new Vector2(0f, 14f), new Vector2(110f, 100f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.3f } });
        UiImage icon = UiTheme.Place(root, "Icon", UiAnchor.Center, new Vector2(0f, 14f), new Vector2(80f, 80f))
            .Add(new UiImage { KeepAspect = true });
        UiText count = UiTheme.Place(root, "Amount", UiAnchor.Bottom, new Vector2(0f, 6f), new Vector2(96f, 28f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Color = UiTheme.Gold,
            });
        root.Add(new AdRewardItem
        {
            icon = icon,
            count = count,
            aniRoot = group,
            ani = root.Add(new ClipPlayer(TileEntry)),
        });
    }
}
