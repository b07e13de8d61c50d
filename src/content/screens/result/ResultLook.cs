/*
 * Builds the mission result screen as two full-size steps under one root and returns the
 * BattleResUI that receives its parts. Step1 animates the medal and ribbon; Step2 brings in the
 * panel and calls ResultMarks at set times to dim the marks and then light the earned ones. Build
 * makes the nodes first, with Marks, Row and DoubleButton doing the repeated or fiddly parts, then
 * the screen component, and last links the marks back to it. The clips address nodes by path from
 * the root, so renaming a node in Build means changing its track as well.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The mission result: first the outcome on a ribbon under a medal, then a panel with the three stars and the crown,
/// the headshots, kills and gold counting up, and the buttons home, double reward and next.
/// </summary>
public static class ResultLook
{
    private const float Step1Seconds = 2f;
    private const float Step2Seconds = 2.2f;
    private const float FirstStarAt = 0.45f;
    private const float StarGap = 0.3f;

    private static readonly Vector2 PanelSize = new(720f, 500f);
    private static readonly Vector2 RowSize = new(560f, 52f);
    private static readonly Vector2 StepButton = new(208f, UiTheme.ControlHeight);
    private static readonly Vector2 MarkSize = new(64f);
    private static readonly Vector2 GoldBadgeAt = new(-UiTheme.Space(3), -UiTheme.Space(3));

    /// <summary>
    /// The first track reaches into Step 2: it switches the double button on as this clip starts,
    /// whatever state the button was left in. The ribbon's scale changes in x only, so it unrolls
    /// sideways at full height.
    /// </summary>
    private static readonly AnimationClip Step1 = new AnimationClip(BattleResUI.Step1Clip, Step1Seconds)
        .Active("Step 2/Panel/Buttons/Double", (0f, true))
        .Alpha("Step 1", (0f, 0f), (0.25f, 1f, Ease.Out))
        .Scale("Step 1/Medal", (0f, new Vector3(0.3f)), (0.3f, new Vector3(1.12f), Ease.Out), (0.45f, Vector3.One))
        .Scale("Step 1/Ribbon", (0.1f, new Vector3(0.2f, 1f, 1f)), (0.4f, new Vector3(1.04f, 1f, 1f), Ease.Out),
            (0.55f, Vector3.One));

    /// <summary>
    /// Dim runs at 0 so that marks lit earlier are cleared before the first star. The stars follow
    /// at 0.45, 0.75 and 1.05 and the crown at 1.35, all of which must stay below Step2Seconds.
    /// </summary>
    private static readonly AnimationClip Step2 = new AnimationClip(BattleResUI.Step2Clip, Step2Seconds)
        .Alpha("Step 2/Panel", (0f, 0f), (0.25f, 1f, Ease.Out))
        .Scale("Step 2/Panel", (0f, new Vector3(0.92f)), (0.3f, Vector3.One, Ease.Out))
        .Event<ResultMarks>(0f, marks => marks.Dim())
        .Event<ResultMarks>(FirstStarAt, marks => marks.StarMoment(0))
        .Event<ResultMarks>(FirstStarAt + StarGap, marks => marks.StarMoment(1))
        .Event<ResultMarks>(FirstStarAt + 2f * StarGap, marks => marks.StarMoment(2))
        .Event<ResultMarks>(FirstStarAt + 3f * StarGap, marks => marks.CrownMoment());

    /// <summary>
    /// The caller gets the screen component with its references set. The medals, the ribbon, the
    /// row labels and the counters are left without content here, and BattleResUI holds references
    /// to them.
    /// </summary>
    public static BattleResUI Build(Node parent)
    {
        Node root = UiTheme.Root(parent, "Mission result", UiTheme.ScreenOrder);
        UiTheme.Backdrop(root);

        Node step1 = UiTheme.Fill(root, "Step 1");
        step1.Add<UiGroup>();
        UiImage step1Medal = UiTheme.Place(step1, "Medal", UiAnchor.Center, new Vector2(0f, 90f), ResultPictures.MedalSize)
            .Add(new UiImage());
        UiImage ribbon = UiTheme.Place(step1, "Ribbon", UiAnchor.Center, new Vector2(0f, -60f), ResultPictures.RibbonSize)
            .Add(new UiImage());
        UiText heading = UiTheme.Fill(ribbon.Node, "Heading", new Insets(UiTheme.Space(8), 8f)).Add(new UiText
        {
            FontSize = UiTheme.DisplaySize * 0.85f,
            MinFontSize = UiTheme.HeadingSize,
            Weight = FontWeight.Bold,
            LetterSpacing = 0.06f,
        });
        // ResultHeading compares the ribbon's sprite with ResultPictures.WinRibbon by identity.
        // The winTextSprite given to the screen below must therefore be that same object, or a win
        // would be headed as a failure. Until the ribbon has a sprite, the heading is left alone.
        ribbon.Node.Add(new ResultHeading { ribbon = ribbon, heading = heading });
        UiText oldGold = UiTheme.GoldBadge(step1, UiAnchor.TopRight, GoldBadgeAt);

        Node step2 = UiTheme.Fill(root, "Step 2");
        // The same anchor and offset as the badge in step 1, so the gold stays in place when the
        // steps change. This one gets a TextChangeAni further down, while the first is handed over
        // as plain text.
        UiText newGold = UiTheme.GoldBadge(step2, UiAnchor.TopRight, GoldBadgeAt);
        Node panel = UiTheme.Panel(step2, "Panel", UiAnchor.Center, new Vector2(0f, -UiTheme.Space(3)), PanelSize);
        panel.Add<UiGroup>();
        // Up is positive, so 150 / 2 - 8 = 67 lifts the medal above the panel's top and lets it
        // stand across the edge.
        UiImage medal = UiTheme.Place(panel, "Medal", UiAnchor.Top, new Vector2(0f, ResultPictures.MedalSize.Y / 2f - 8f),
            ResultPictures.MedalSize).Add(new UiImage());
        ResultMarks marks = Marks(panel);

        (UiText headLabel, TextChangeAni heads) = Row(panel, "Headshots", 0, withCoin: false);
        (UiText killLabel, TextChangeAni kills) = Row(panel, "Kills", 1, withCoin: false);
        (UiText rewardLabel, TextChangeAni reward) = Row(panel, "Reward", 2, withCoin: true);
        TextChangeAni balance = newGold.Node.Add(new TextChangeAni { text = newGold });

        Node buttons = UiTheme.Fill(panel, "Buttons");
        UiButton back = UiTheme.Button(buttons, UiTheme.Word("<Home>"), ButtonKind.Secondary, "Home");
        // Home and Next sit one button width plus Space(3) either side of the middle, where
        // DoubleButton puts its own, so Space(3) is the gap between neighbours.
        back.Node.Rect.Place(UiAnchor.Bottom, new Vector2(-(StepButton.X + UiTheme.Space(3)), UiTheme.Space(4)), StepButton);
        back.Node.Add(new UiShortcut(Key.Escape));
        (UiButton twice, UiText twiceLabel) = DoubleButton(buttons);
        UiButton next = UiTheme.Button(buttons, UiTheme.Word("<Next>"), ButtonKind.Primary, "Next");
        next.Node.Rect.Place(UiAnchor.Bottom, new Vector2(StepButton.X + UiTheme.Space(3), UiTheme.Space(4)), StepButton);
        next.Node.Add(new UiShortcut(Key.Enter));

        // The coins hang from the root and not from the panel, so the panel's fade and scale do
        // not touch them.
        Node coins = UiTheme.Fill(root, "Coins");
        // The centre of the double button, measured from the middle of the root: down half the
        // panel and the Space(3) by which the panel is lowered, then up the button's bottom margin
        // and half its height. Moving the panel or the button means changing this too.
        Vector2 from = new(0f, -PanelSize.Y / 2f - UiTheme.Space(3) + UiTheme.Space(4) + StepButton.Y / 2f);
        FlyIconAni burst = ScreenKit.BuildCoinBurst(coins, from, Vector2.Zero);

        // The coins fly to the gold badge in the corner, wherever the window's shape puts that corner.
        burst.GoldPosEnd!.Rect.Place(UiAnchor.TopRight, GoldBadgeAt - new Vector2(UiTheme.Space(10), UiTheme.Space(3)), Vector2.Zero);

        // The initializer runs before the outer Add, so the ClipPlayer is on the root before the
        // screen component is.
        BattleResUI screen = root.Add(new BattleResUI
        {
            rootAni = root.Add(new ClipPlayer(Step1, Step2)),
            backBtn = back,
            nextBtn = next,
            doubleRewardBtn = twice,
            step1Obj = step1,
            step2Obj = step2,
            winOrLose = medal,
            step1WinOrLose = step1Medal,
            step1Text = ribbon,
            winSprite = ResultPictures.WinMedal,
            loseSprite = ResultPictures.LoseMedal,
            winTextSprite = ResultPictures.WinRibbon,
            loseTextSprite = ResultPictures.LoseRibbon,
            currentGoldTxt = oldGold,
            rewardScale = twiceLabel,
            HeadCountTxt = heads,
            KillCountTxt = kills,
            GoldCountTxt = reward,
            CurrentCountTxt = balance,
            starClip = ResultSounds.Star,
            scoreClip = ResultSounds.Score,
            flyGoldAni = burst,
            headShotTxt = headLabel,
            totalKillTxt = killLabel,
            totalRewardTxt = rewardLabel,
        });
        // Has to wait until here, as the marks exist before the screen does. Without the link
        // StarMoment and CrownMoment would count nothing as earned and leave the marks dim.
        marks.screen = screen;
        return screen;
    }

    /// <summary>
    /// Array order matters: StarMoment(0) lights stars[0], the leftmost.
    /// </summary>
    private static ResultMarks Marks(Node panel)
    {
        Node row = UiTheme.Place(panel, "Marks", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(12)), new Vector2(400f, 80f));
        var stars = new UiImage[3];
        for (int i = 0; i < stars.Length; i++)
        {
            // The centres fall at -150, -60 and 30, with the middle star 6 higher. The crown at
            // 150 stands 120 from the last star instead of 90, which sets it apart.
            stars[i] = UiTheme.Place(row, $"Star {i + 1}", UiAnchor.Center, new Vector2(-150f + i * 90f, i == 1 ? 6f : 0f),
                MarkSize).Add(new UiImage { Sprite = ResultPictures.Star, KeepAspect = true });
        }

        UiImage crown = UiTheme.Place(row, "Crown", UiAnchor.Center, new Vector2(150f, 0f), MarkSize)
            .Add(new UiImage { Sprite = ResultPictures.Crown, KeepAspect = true });
        return row.Add(new ResultMarks { stars = stars, crown = crown });
    }

    private static (UiText Label, TextChangeAni Count) Row(Node panel, string name, int index, bool withCoin)
    {
        // Offsets from the panel's top grow more negative downwards. Row 0 lies at -Space(25),
        // below the marks, and each further index adds a row height and one space.
        float top = -UiTheme.Space(25) - index * (RowSize.Y + UiTheme.Space(1));
        Node row = UiTheme.Place(panel, name, UiAnchor.Top, new Vector2(0f, top), RowSize);
        row.Add(new UiImage { Sprite = UiTheme.RoundedSmall, Color = UiTheme.RaisedColor with { A = 0.45f } });
        UiText label = UiTheme.Place(row, "Label", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(330f, 40f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                LetterSpacing = 0.04f,
                Color = UiTheme.MutedColor,
                Alignment = UiAnchor.Left,
            });
        // A row with a coin moves its number further in, to make room for the 36 wide coin at the
        // right end.
        float right = withCoin ? UiTheme.Space(7) : UiTheme.Space(2);
        UiText value = UiTheme.Place(row, "Value", UiAnchor.Right, new Vector2(-right, 0f), new Vector2(180f, 44f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize,
                MinFontSize = UiTheme.BodySize,
                Weight = FontWeight.Bold,
                Color = withCoin ? UiTheme.Gold : UiTheme.TextColor,
                Alignment = UiAnchor.Right,
            });
        if (withCoin)
        {
            UiTheme.Place(row, "Coin", UiAnchor.Right, new Vector2(-UiTheme.Space(2), 0f), new Vector2(36f))
                .Add(new UiImage { Sprite = UiTheme.Coin });
        }

        // The counter sits on the node of the text it changes. The label is returned beside it
        // because the screen takes both.
        TextChangeAni count = value.Node.Add(new TextChangeAni { text = value, clipCount = 8, changeClip = ScreenSounds.Tick });
        return (label, count);
    }

    private static (UiButton Button, UiText Label) DoubleButton(Node buttons)
    {
        UiButton button = UiTheme.Button(buttons, "", ButtonKind.Secondary, "Double");
        button.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), StepButton);
        UiTheme.Place(button.Node, "Coin", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(28f))
            .Add(new UiImage { Sprite = UiTheme.Coin });
        // The button is made with an empty caption, yet its "Label" child is expected to exist;
        // the lookup throws if it does not.
        UiText label = button.Node.Find("Label")!.Require<UiText>();
        // The wider left inset keeps the amount clear of the coin, which starts at Space(2) and is
        // 28 wide.
        label.Node.Rect.Stretch(new Insets(UiTheme.Space(6), 4f, UiTheme.Space(2), 4f));
        label.Color = UiTheme.Gold;
        return (button, label);
    }
}
