/*
 * Builds the sign-in popup once as a node tree and leaves its behaviour to SignInUI and the
 * SignInItem on each card. Build lays out the heading, the strip of cards, the countdown and the
 * two actions from top to bottom, storing each control in one SignInUI as it goes. That component
 * joins the root last, when its references are complete. Texts and reward pictures start empty
 * here, while the colours and pictures to choose from are handed to each card.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The sign-in popup: a strip of seven day cards, the next to claim lit in amber and the claimed ones checked off, and
/// under it the collect button and the button that doubles the day for an ad.
/// </summary>
public static class SignInLook
{
    private const float CardGap = 12f;
    /// <summary>
    /// The width has to hold the strip: seven cards of 124 and six gaps of 12 make 940, which
    /// leaves 30 on either side.
    /// </summary>
    private static readonly Vector2 PanelSize = new(1000f, 520f);
    private static readonly Vector2 CardSize = new(124f, 224f);
    private static readonly Vector2 ActionSize = new(300f, UiTheme.ControlHeight);

    public static readonly Template Screen = new("Sign-in", Build);

    // A claimed day is dimmed under its check mark, so that the days still to come catch the eye.
    private static readonly Color ClaimedVeil = Color.Hex(0x06090D, 0.62f);

    private static void Build(Node root)
    {
        // The order is 20 under PopupOrder, so a canvas at PopupOrder itself sorts after this one.
        root.Add(new UiCanvas { SortOrder = UiTheme.PopupOrder - 20 });
        UiTheme.Backdrop(root);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, PanelSize);
        panel.Add<PanelMotion>();
        var screen = new SignInUI();

        (screen.dailyText, screen.reWardText) = Heading(panel);
        screen.closeBtn = UiTheme.CloseButton(panel);

        // There is one gap fewer than there are cards, as none follows the last.
        var stripSize = new Vector2((SignInUI.Days * CardSize.X) + ((SignInUI.Days - 1) * CardGap), CardSize.Y);
        Node strip = UiTheme.Place(panel, "Days", UiAnchor.Center, new Vector2(0f, 22f), stripSize);
        // Cards are added in day order, so the index in items is the day counted from 0, while the
        // node names count from 1.
        for (int day = 0; day < SignInUI.Days; day++)
        {
            // Positions are card centres measured from the middle of the strip, hence the half of
            // strip less card. With seven days that half is 408: day 0 stands at -408, day 3 at 0
            // and day 6 at 408.
            var position = new Vector2((day * (CardSize.X + CardGap)) - ((stripSize.X - CardSize.X) / 2f), 0f);
            screen.items.Add(Card(strip, day, position));
        }

        screen.countDown = UiTheme.Place(panel, "Countdown", UiAnchor.Bottom, new Vector2(0f, 100f), new Vector2(600f, 28f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.SemiBold,
                Color = UiTheme.MutedColor,
            });

        // Once the day is claimed only the collect button stays, in the middle.
        Node actions = UiTheme.Place(panel, "Actions", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)),
            new Vector2(PanelSize.X - UiTheme.Space(8), UiTheme.ControlHeight));
        // The row sets where the buttons stand, so below only their sizes are given. Both have the
        // same width, which keeps the pair even about the middle.
        actions.Add(new UiRow { Spacing = UiTheme.Space(2), Alignment = UiAnchor.Center });
        screen.containerBtn = UiTheme.Button(actions, UiTheme.Word("<Collect>"), ButtonKind.Primary, "Collect");
        screen.containerBtn.Node.Rect.Size = ActionSize;
        // Enter collects the plain reward; the ad button gets no key, so an ad is not started by a
        // stray press.
        screen.containerBtn.Node.Add(new UiShortcut(Key.Enter));
        screen.adBtn = AdButton(actions);
        // Added only after its fields are filled, so that nothing it does on joining the node
        // meets a missing control.
        root.Add(screen);
    }

    private static (UiText Daily, UiText Reward) Heading(Node panel)
    {
        UiText daily = UiTheme.Place(panel, "Daily", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(3)), new Vector2(600f, 22f))
            .Add(new UiText
            {
                FontSize = UiTheme.CaptionSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                LetterSpacing = 0.2f,
                Color = UiTheme.Amber,
            });
        // Both heading texts are set later through SignInUI, so CapitalTitle has to watch them and
        // raise whatever is written.
        daily.Node.Add(new CapitalTitle { title = daily });
        UiText reward = UiTheme.Place(panel, "Reward", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(6)), new Vector2(600f, 40f))
            .Add(new UiText
            {
                FontSize = UiTheme.TitleSize,
                MinFontSize = UiTheme.HeadingSize * 0.8f,
                Weight = FontWeight.Bold,
                LetterSpacing = 0.06f,
                Color = UiTheme.TextColor,
            });
        reward.Node.Add(new CapitalTitle { title = reward });
        return (daily, reward);
    }

    private static SignInItem Card(Node strip, int day, Vector2 position)
    {
        // Children are added from back to front: the glow and frame, then the texts and picture,
        // then the claimed veil over them all. A new child belongs at the depth where it should be
        // seen.
        Node card = UiTheme.Place(strip, $"Day {day + 1}", UiAnchor.Center, position, CardSize);
        card.Add(new UiImage { Sprite = UiTheme.Rounded, Color = UiTheme.RaisedColor });

        // The day to claim stands out by a glow behind its picture and an amber frame.
        Node today = UiTheme.Fill(card, "Today");
        // At 150 the glow is wider than the card's 124. The pulse takes it from 135 to 162, so at
        // its widest it passes the card by 19 on each side, across the gap of 12 and 7 into the
        // neighbour's place.
        UiTheme.Place(today, "Glow", UiAnchor.Center, new Vector2(0f, 6f), new Vector2(150f))
            .Add(new UiImage { Sprite = UiTheme.Glow, Color = UiTheme.Amber with { A = 0.45f } });
        // The negative inset pushes the frame 3 outside the card, which still leaves 9 of the gap
        // free.
        UiTheme.Fill(today, "Frame", new Insets(-3f)).Add(new UiImage { Sprite = UiTheme.Outline, Color = UiTheme.Amber });
        // The clip finds its target by the name Glow under this node, so renaming or moving that
        // child would stop the pulse. It runs in real time and starts whenever the node is
        // enabled.
        today.Add(new ClipPlayer(Pulse($"Day {day + 1}")) { PlaysOnEnable = true, UsesRealTime = true });

        UiText dayText = UiTheme.Place(card, "Day", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(1)), new Vector2(112f, 30f))
            .Add(new UiText
            {
                FontSize = UiTheme.BodySize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
            });
        UiImage icon = UiTheme.Place(card, "Icon", UiAnchor.Center, new Vector2(0f, 6f), new Vector2(108f, 84f))
            .Add(new UiImage { KeepAspect = true });
        UiText count = UiTheme.Place(card, "Count", UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(1)), new Vector2(112f, 44f))
            .Add(new UiText
            {
                FontSize = UiTheme.HeadingSize,
                MinFontSize = UiTheme.SmallestSize,
                Weight = FontWeight.Bold,
                Wraps = true,
                LineHeight = 1.1f,
            });

        // The veil's alpha of 0.62 lets 38% of the card show through. The check is a child added
        // after it, so it keeps its full amber.
        Node claimed = UiTheme.Fill(card, "Claimed");
        claimed.Add(new UiImage { Sprite = UiTheme.Rounded, Color = ClaimedVeil });
        UiTheme.Place(claimed, "Check", UiAnchor.Center, new Vector2(0f, 6f), new Vector2(64f))
            .Add(new UiImage { Sprite = HubPictures.LevelPassed, Color = UiTheme.Amber });

        // SignInItem gets both states' colours and all three reward pictures, so a card can be
        // switched between states without being rebuilt.
        return card.Add(new SignInItem
        {
            countTxt = count,
            dayTxt = dayText,
            lockRoot = claimed,
            todayRoot = today,
            daySelectColor = UiTheme.Amber,
            dayUnSelectColor = UiTheme.MutedColor,
            countSelectColor = UiTheme.Gold,
            countUnSelectColor = UiTheme.TextColor,
            rewardIcon = icon,
            goldIcon = UiTheme.Coin,
            lastDayIcon = OfflineLook.Heap,
            tonicIcon = WeaponDisplays.Icon(FPSPropType.BloodTonic),
        });
    }

    private static UiButton AdButton(Node actions)
    {
        UiButton button = UiTheme.Button(actions, UiTheme.Word("<DoubleByAd>"), ButtonKind.Secondary, "Double");
        button.Node.Rect.Size = ActionSize;
        Node label = button.Node.Find("Label")!;
        // UiTheme.Button insets the label evenly, which would run it under the mark; the wider
        // left inset clears the mark's 30 and its margin.
        label.Rect.Stretch(new Insets(UiTheme.Space(6), UiTheme.Space(1), UiTheme.Space(2), UiTheme.Space(1)));
        Node mark = UiTheme.Place(button.Node, "Mark", UiAnchor.Left, new Vector2(UiTheme.Space(2), 0f), new Vector2(30f));
        mark.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.Amber });
        // The inset of 4 leaves 22 of the disc's 30 for the play sign.
        UiTheme.Fill(mark, "Play", new Insets(4f)).Add(new UiImage { Sprite = ConfirmDialogLook.PlayMark });
        return button;
    }

    // A slow breath of the glow behind the day to claim.
    private static AnimationClip Pulse(string name) => new AnimationClip($"{name} pulse", 1.6f, Wrap.Loop)
        .Scale("Glow", (0f, new Vector3(0.9f)), (0.8f, new Vector3(1.08f), Ease.Smooth), (1.6f, new Vector3(0.9f), Ease.Smooth));
}
