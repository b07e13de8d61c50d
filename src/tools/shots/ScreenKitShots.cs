/*
 * Stages the shared screen pieces on their own: each shot boots the game, builds or calls up its
 * piece, and steps briefly so that the picture catches it in the wanted state. Theme lays out a
 * sheet of four columns in which the column index is the state, and Pose forces buttons into that
 * state without a pointer. The reward shots differ only in the call they hand to Reward, which
 * makes it on the popup it takes from ScreenKit.
 */
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The shared look of the screens: every control in every state, the toast, a coin burst and the rewards.</summary>
internal sealed class ScreenKitShots : IShotSet
{
    public IEnumerable<Shot> Shots(ShotFilter wanted) =>
    [
        new Shot("screen-kit-theme", Theme),
        new Shot("screen-kit-toast", Toast),
        new Shot("screen-kit-coins", Coins),
        new Shot("screen-kit-reward-weapon", game => Reward(game, popup => popup.ShowUnlockWeapon(FPSShooterWeaponType.AK47, 0, 0f))),
        new Shot("screen-kit-reward-energy", game => Reward(game, popup => popup.ShowUnlockWeapon(FPSShooterWeaponType.AWP, 40, 0f))),
        new Shot("screen-kit-reward-prop", game => Reward(game, popup => popup.ShowGetProp(FPSPropType.Grenade, 3, 0f))),
        new Shot("screen-kit-reward-gold", game => Reward(game, popup => popup.ShowGold(1200, false, 0f))),
    ];

    private static void Theme(HeadlessGame game)
    {
        game.Boot();
        Node root = UiTheme.Root(null, "Sheet", UiTheme.ScreenOrder, active: true);
        Node panel = UiTheme.Panel(root, "Panel", UiAnchor.Center, Vector2.Zero, new Vector2(1180f, 640f));
        UiTheme.Title(panel, UiTheme.Word("<Setting>"));
        UiTheme.CloseButton(panel);
        string[] states = ["Normal", "Hovered", "Pressed", "Disabled"];
        foreach ((int row, ButtonKind kind) in new[] { ButtonKind.Primary, ButtonKind.Secondary }.Index())
        {
            for (int column = 0; column < states.Length; column++)
            {
                UiButton button = UiTheme.Button(panel, UiTheme.Word(row == 0 ? "<START>" : "<Collect>"), kind);
                // Columns start at x 40, 320, 600 and 880; primary buttons sit at y -110 and
                // secondary ones at -180.
                button.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(40f + column * 280f, -110f - row * 70f), UiTheme.ButtonSize);
                Pose(button, column);
            }
        }

        for (int column = 0; column < states.Length; column++)
        {
            UiButton icon = UiTheme.IconButton(panel, UiTheme.Coin);
            icon.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(40f + column * 280f, -250f), UiTheme.IconButtonSize);
            Pose(icon, column);
            UiToggle toggle = UiTheme.Toggle(panel, UiTheme.Word("<SoundsVolume>"), new Vector2(250f, 56f));
            toggle.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(40f + column * 280f, -320f), new Vector2(250f, 56f));
            // Even columns are on, so the row reads on, off, on, and then off and disabled.
            toggle.IsOn = column % 2 == 0;
            toggle.Interactable = column != 3;
            UiSlider slider = UiTheme.Slider(panel, UiTheme.Word("<Sensitivity>"), new Vector2(250f, 56f));
            slider.Node.Rect.Place(UiAnchor.TopLeft, new Vector2(40f + column * 280f, -390f), new Vector2(250f, 56f));
            // Values run 0.25, 0.5, 0.75 and 1, so the disabled slider is the one at 1.
            slider.Value = 0.25f * (column + 1);
            slider.Interactable = column != 3;
        }

        UiTheme.GoldBadge(panel, UiAnchor.BottomLeft, new Vector2(40f, 40f)).SetNumber(12500);
        UiTheme.Counter(panel, UiAnchor.BottomLeft, new Vector2(220f, 70f)).SetNumber(3);
        UiTheme.Body(panel, UiTheme.Word("<AdCardPromise>"), UiAnchor.BottomRight, new Vector2(-40f, 40f), new Vector2(520f, 60f));
        game.StepSeconds(0.5f);
    }

    // Hover and press are shown by their tint and sink, as the pointer would leave them.
    private static void Pose(UiButton button, int state)
    {
        UiGraphic face = button.Node.Get<UiGraphic>()!;
        button.Face = null;
        button.Interactable = state != 3;
        // In states 0 to 2 an invisible image becomes the button's Face, so the tint set below
        // lands on a graphic the button no longer holds as its Face. State 3 keeps the real one,
        // and as it is given plain white below, its disabled look is left to the button.
        button.Face = state == 3 ? face : new Node("No face", button.Node).Add(new UiImage { Color = Color.Clear });
        face.Tint = state switch { 1 => UiTheme.HoverTint, 2 => UiTheme.PressTint, _ => Color.White };
        if (state == 2)
        {
            // The motion is switched off before the scale is set, so that it cannot undo the 0.95
            // while Theme steps on. A button posed in state 2 must carry a PressMotion on its
            // node.
            button.Node.Get<PressMotion>()!.Enabled = false;
            button.Node.LocalScale = new Vector3(0.95f);
        }
    }

    private static void Toast(HeadlessGame game)
    {
        game.Boot();
        ScreenKit.ShowTips(UiTheme.Word("<HaveReceived>"));
        game.StepSeconds(0.3f);
        // The second tip comes 0.3 seconds after the first, so the picture falls 0.7 seconds after
        // the first and 0.4 after the second.
        ScreenKit.ShowTips(UiTheme.Word("<RewardLimit>"));
        game.StepSeconds(0.4f);
    }

    private static void Coins(HeadlessGame game)
    {
        game.Boot();
        Node root = UiTheme.Root(null, "Burst", UiTheme.PopupOrder, active: true);
        UiTheme.GoldBadge(root, UiAnchor.TopRight, new Vector2(-24f, -24f)).SetNumber(1200);
        Node container = UiTheme.Fill(root, "Coins");
        FlyIconAni burst = ScreenKit.BuildCoinBurst(container, new Vector2(0f, -60f), new Vector2(480f, 310f));
        game.Step();
        burst.Play();
        // Counted in frames rather than seconds, to catch the burst shortly after Play.
        game.Step(7);
    }

    private static void Reward(HeadlessGame game, Action<UnlockElementUI> show)
    {
        game.Boot();
        show(ScreenKit.TakeUnlock(null));
        // All four rewards share this wait, so a popup that takes longer to appear would be
        // pictured midway.
        game.StepSeconds(1.5f);
    }
}
