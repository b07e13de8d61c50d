using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The hub's map page: the mode tabs, the chapter carousel along the bottom and the levels on the right.</summary>
internal static class HubMapLook
{
    private const float Edge = 24f;
    private const float LeftColumn = 104f;
    private const float LevelPanelWidth = 344f;
    private const float LevelPanelTop = 104f;
    private const float LevelPanelBottom = 112f;
    private const int LevelColumns = 3;
    private static readonly Vector2 LevelCellSize = new(88f, 88f);
    private static readonly Vector2 ChapterCellSize = new(208f, 148f);
    private const float ChapterDistance = 224f;
    private const float ChapterStripHeight = 168f;

    public static void Build(Node ui, SceneUI scene)
    {
        Node map = UiTheme.Fill(ui, "Map");
        scene.mapSceneObj = map;
        scene.killModeTab = HubLook.Tab(map, "Campaign tab", UiTheme.Word("<Campaign>"), new Vector2(-116f, -Edge));
        scene.pvpModeTab = HubLook.Tab(map, "Team match tab", UiTheme.Word("<TEAMDEATHMATCH>"), new Vector2(116f, -Edge));
        scene.killModeBtn = scene.killModeTab.Node.Get<UiButton>();
        scene.pvpModeBtn = scene.pvpModeTab.Node.Get<UiButton>();

        Node levels = UiTheme.Fill(ui, "Levels");
        scene.levelSceneUI = levels;
        Node campaign = UiTheme.Fill(levels, "Campaign");
        scene.levelObj = campaign;

        scene.pvpObj = UiTheme.Fill(levels, "Team match");
        scene.pvpMapUI = MatchSelectMapLook.Build(scene.pvpObj);
        scene.pvpObj.SetActive(false);

        BuildLevelPanel(campaign, scene);
        BuildChapterStrip(campaign, scene);
        map.SetActive(false);
        levels.SetActive(false);
    }

    private static void BuildLevelPanel(Node campaign, SceneUI scene)
    {
        Node panel = campaign.AddChild("Level panel").Rect.Stretch(new Vector2(1f, 0f), Vector2.One).Node;
        panel.Rect.Pivot = new Vector2(1f, 0.5f);
        panel.Rect.Size = new Vector2(LevelPanelWidth, -(LevelPanelTop + LevelPanelBottom));
        panel.Rect.AnchoredPosition = new Vector2(-Edge, (LevelPanelBottom - LevelPanelTop) / 2f);
        panel.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor, TakesPointer = true });
        UiTheme.Fill(panel, "Edge").Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.LineColor });
        UiTheme.Title(panel, UiTheme.Word("<LEVEL>"));

        Node grid = UiTheme.Fill(panel, "Grid", new Insets(12f, 12f, 12f, 88f));
        grid.Add<UiClip>();
        LevelScrollView view = grid.Add(new LevelScrollView
        {
            CellTemplate = LevelCell,
            CellSize = LevelCellSize,
            Spacing = new Vector2(12f, 12f),
            CellsPerLine = LevelColumns,
            PaddingStart = 4f,
            PaddingEnd = 4f,
        });
        view.Scroller.Axis = ScrollAxis.Vertical;
        scene.levelScroll = view;
        BuildStarLock(panel, scene.m_lookADUnLock_Class);
    }

    // Over the levels of a locked chapter: the stars still missing, and the ad that lets one battle start anyway.
    private static void BuildStarLock(Node panel, LookADUnLock_Class starLock)
    {
        Node root = UiTheme.Fill(panel, "Star lock", new Insets(8f, 8f, 8f, 80f));
        root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = Color.Hex(0x0E131A), TakesPointer = true });
        UiTheme.Place(root, "Padlock", UiAnchor.Top, new Vector2(0f, -32f), new Vector2(72f, 72f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, KeepAspect = true, Color = UiTheme.Amber });
        starLock.m_progress_text = UiTheme.Place(root, "Stars", UiAnchor.Top, new Vector2(0f, -124f), new Vector2(280f, 32f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.SemiBold,
                Color = UiTheme.TextColor,
            });
        Node bar = UiTheme.Place(root, "Bar", UiAnchor.Top, new Vector2(0f, -168f), new Vector2(260f, 12f));
        bar.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.RaisedColor });
        starLock.m_progress_handle = UiTheme.Fill(bar, "Fill").Add(new UiImage
        {
            Sprite = UiTheme.Pill,
            Color = UiTheme.Amber,
            Fill = UiFill.FromLeft,
        });
        UiButton ad = UiTheme.Button(root, "", ButtonKind.Secondary, "Watch ad");
        ad.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, 32f), new Vector2(280f, 64f));
        starLock.m_adButton = ad;
        starLock.m_adButton_text = ad.Node.Find("Label")!.Get<UiText>();
        starLock.m_adButton_text!.Wraps = true;
        starLock.m_root = root;
        root.SetActive(false);
    }

    private static void BuildChapterStrip(Node campaign, SceneUI scene)
    {
        float right = Edge + LevelPanelWidth + Edge;
        Node strip = campaign.AddChild("Chapters").Rect.Stretch(Vector2.Zero, new Vector2(1f, 0f)).Node;
        strip.Rect.Pivot = new Vector2(0f, 0f);
        strip.Rect.Size = new Vector2(-(LeftColumn + right), ChapterStripHeight);
        strip.Rect.AnchoredPosition = new Vector2(LeftColumn, Edge - 8f);
        strip.Add<UiClip>();
        ChapterScrollView view = strip.Add(new ChapterScrollView
        {
            CellTemplate = ChapterCell,
            CellDistance = ChapterDistance,
            CellInterval = 0.34f,
        });
        view.Scroller.Axis = ScrollAxis.Horizontal;
        scene.chapterScroll = view;
    }

    // Cells away from the middle shrink and dim, so that the chosen chapter stands out.
    private static readonly AnimationClip ChapterLayout = new AnimationClip(ChapterScrollCell.ScrollState, 1f)
        .Scale("Body", (0f, new Vector3(0.7f)), (0.5f, Vector3.One), (1f, new Vector3(0.7f)))
        .Number<UiGroup>("Body", (group, alpha) => group.Alpha = alpha, (0f, 0.3f), (0.5f, 1f), (1f, 0.3f));

    private static readonly Template ChapterCell = new("Chapter cell", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, ChapterCellSize);
        Node body = UiTheme.Fill(root, "Body");
        body.Add<UiGroup>();
        UiImage select = UiTheme.Fill(body, "Selected", new Insets(-4f)).Add(new UiImage
        {
            Sprite = UiTheme.Outline,
            Color = UiTheme.Amber,
        });
        Node card = UiTheme.Fill(body, "Card");
        card.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.PanelColor, TakesPointer = true });
        UiImage picture = UiTheme.Fill(card, "Picture", new Insets(6f, 52f, 6f, 6f)).Add(new UiImage
        {
            Sprite = HubPictures.ChapterArt,
        });
        UiImage title = UiTheme.Place(card, "Title bar", UiAnchor.Bottom, new Vector2(0f, 6f), new Vector2(ChapterCellSize.X - 12f, 42f))
            .Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor });
        UiText name = UiTheme.Place(title.Node, "Name", UiAnchor.Top, new Vector2(0f, -2f), new Vector2(ChapterCellSize.X - 28f, 22f))
            .Add(new UiText { FontSize = UiTheme.BodySize, MinFontSize = UiTheme.SmallestSize, Weight = FontWeight.Bold });
        UiText desc = UiTheme.Place(title.Node, "Progress", UiAnchor.Bottom, new Vector2(0f, 2f), new Vector2(ChapterCellSize.X - 28f, 18f))
            .Add(new UiText { FontSize = UiTheme.CaptionSize, MinFontSize = UiTheme.SmallestSize, Color = UiTheme.MutedColor });

        Node locked = UiTheme.Fill(card, "Locked", new Insets(6f, 52f, 6f, 6f));
        locked.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = Color.Hex(0x05070A, 0.6f) });
        UiTheme.Place(locked, "Padlock", UiAnchor.Center, Vector2.Zero, new Vector2(40f, 40f))
            .Add(new UiImage { Sprite = HubPictures.Padlock, KeepAspect = true, Color = UiTheme.TextColor });
        UiButton lockButton = locked.Add<UiButton>();
        locked.GetOrAdd<UiImage>().TakesPointer = true;

        UiButton button = card.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        root.Add(new ClipPlayer(ChapterLayout));
        root.Add(new ChapterScrollCell
        {
            animator = root.Get<ClipPlayer>(),
            button = button,
            lockButton = lockButton,
            modePic = picture,
            selectImg = select,
            titleImg = title,
            chapterName = name,
            descName = desc,
            lockObj = locked,
            selectColor = UiTheme.AmberDeep,
            unSelectColor = UiTheme.RaisedColor,
        });
    });

    private static readonly Template LevelCell = new("Level cell", root =>
    {
        root.Rect.Place(UiAnchor.Center, Vector2.Zero, LevelCellSize);
        UiImage background = root.Add(new UiImage { Sprite = UiTheme.Rounded, Color = Color.White, TakesPointer = true });
        UiImage select = UiTheme.Fill(root, "Selected", new Insets(-3f)).Add(new UiImage
        {
            Sprite = UiTheme.Outline,
            Color = UiTheme.Amber,
        });
        UiImage mark = UiTheme.Place(root, "Mark", UiAnchor.Top, new Vector2(0f, -10f), new Vector2(28f, 28f))
            .Add(new UiImage { Sprite = HubPictures.StarIcon, KeepAspect = true });
        UiText number = UiTheme.Place(root, "Number", UiAnchor.Bottom, new Vector2(0f, 8f), new Vector2(72f, 40f))
            .Add(new UiText { FontSize = UiTheme.TitleSize, MinFontSize = UiTheme.SmallestSize, Weight = FontWeight.Bold });
        root.Add<PressMotion>();
        UiButton button = root.Add(new UiButton { HoverTint = UiTheme.HoverTint, PressTint = UiTheme.PressTint });
        root.Add(new LevelScrollCell
        {
            button = button,
            levelPic = mark,
            bgPic = background,
            selectPic = select,
            levelCount = number,
            starSpr = HubPictures.LevelStar,
            passedSpr = HubPictures.LevelPassed,
            lockSpr = LockedFace,
            unLockSpr = OpenFace,
            lockColor = UiTheme.MutedColor with { A = 0.55f },
            selectColor = UiTheme.Amber,
            unLockColor = UiTheme.TextColor,
        });
    });


    private static readonly Sprite OpenFace = Face("Open level", 0x2A3442);
    private static readonly Sprite LockedFace = Face("Locked level", 0x161C24);

    private static Sprite Face(string name, uint rgb) => new(64f, 64f, canvas =>
    {
        using var paint = new SkiaSharp.SKPaint
        {
            IsAntialias = true,
            Color = new SkiaSharp.SKColor((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, 0xF0),
        };
        canvas.DrawRoundRect(new SkiaSharp.SKRect(1f, 1f, 63f, 63f), 10f, 10f, paint);
    })
    { Name = name, Border = new Insets(12f) };
}
