/*
 * Builds two independent screens in code. Build makes the fade and a failure dialog and ties them
 * to a LoadingUI; BuildLogo makes a dark backdrop with the logo and ties it to a MainUI. Both fill
 * the component's fields before adding it to its node, so it is never attached without its parts.
 */
using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>The loading screen and the logo screen: a full-window fade over which a scene changes.</summary>
public static class LoadingLook
{
    private static readonly Vector2 FailureSize = new(520f, 260f);
    private static readonly Vector2 LogoSize = new(640f, 300f);

    public static LoadingUI Build(Node parent)
    {
        Node node = parent.AddChild("Loading");
        FadeInOutUI fade = ScreenKit.BuildFade(node);
        fade.Node.SetActive(false);

        // Above the veil, so that it reads on a covered screen.
        Node failure = UiTheme.Root(node, "Failure", UiTheme.ToastOrder + 2, active: true);
        UiTheme.Backdrop(failure);
        Node panel = UiTheme.Panel(failure, "Panel", UiAnchor.Center, Vector2.Zero, FailureSize);
        // Empty for now; the component reaches the text through failText.
        UiText message = UiTheme.Body(panel, "", UiAnchor.Top, new Vector2(0f, -UiTheme.Space(5)), new Vector2(440f, 110f));
        message.Color = UiTheme.TextColor;
        message.FontSize = UiTheme.HeadingSize;
        UiButton back = UiTheme.Button(panel, UiTheme.Word("<Back>"), ButtonKind.Primary, "Back");
        back.Node.Rect.Place(UiAnchor.Bottom, new Vector2(0f, UiTheme.Space(4)), UiTheme.ButtonSize);
        // Escape and Enter both work the one button, so the dialog can be left without a pointer.
        back.Node.Add(new UiShortcut(Key.Escape, Key.Enter));
        return node.Add(new LoadingUI
        {
            fadeInOutUI = fade,
            failRoot = failure,
            failText = message,
            failBtn = back,
        });
    }

    public static MainUI BuildLogo(Node parent)
    {
        // Two steps below the failure dialog's order, so the dialog would stand over the logo.
        Node logo = UiTheme.Root(parent, "Logo", UiTheme.ToastOrder, active: true);
        UiTheme.Fill(logo, "Backdrop").Add(new UiImage { Color = Color.Hex(0x05070A), TakesPointer = true });
        UiImage image = UiTheme.Place(logo, "Mark", UiAnchor.Center, new Vector2(0f, 20f), LogoSize)
            .Add(new UiImage { Sprite = HubPictures.Logo, KeepAspect = true });
        return logo.Add(new MainUI { logoImg = image });
    }
}
