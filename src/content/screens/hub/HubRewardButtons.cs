using QuickVolley.Rules;

namespace QuickVolley.Content;

/// <summary>
/// The reward boxes' and the lucky draw's buttons among the hub's daily features: a crate with the time to the next
/// free box on a tag beneath it, and a chest.
/// </summary>
internal static class HubRewardButtons
{
    private static readonly Vector2 ButtonSize = new(56f, 56f);

    public static void Add(Node features, SceneUI scene)
    {
        scene.adRewardUI = AdRewardLook.Screen;
        scene.randomRewardUI = LuckyDrawLook.Popup;

        UiButton boxes = UiTheme.IconButton(features, RewardBoxPictures.FieldCrate, "Reward boxes");
        boxes.Node.Rect.Size = ButtonSize;
        Enlarge(boxes);
        scene.adRewardBtn = boxes;

        // The tag hangs over the button's lower edge, so the column keeps its spacing.
        Node tag = UiTheme.Place(boxes.Node, "Countdown", UiAnchor.Bottom, new Vector2(0f, -12f), new Vector2(84f, 22f));
        tag.Add(new UiImage { Sprite = UiTheme.Pill, Color = UiTheme.PanelColor });
        UiText time = UiTheme.Fill(tag, "Time", new Insets(6f, 1f)).Add(new UiText
        {
            FontSize = UiTheme.CaptionSize,
            MinFontSize = 9f,
            Weight = FontWeight.Bold,
            Color = UiTheme.Amber,
        });
        Node dot = UiTheme.Place(boxes.Node, "Red dot", UiAnchor.TopRight, new Vector2(4f, 4f), new Vector2(16f, 16f));
        dot.Add(new UiImage { Sprite = UiTheme.Disc, Color = UiTheme.TRed });
        dot.SetActive(false);
        scene.adRewardBtnUI = boxes.Node.Add(new AdRewardBtnUI { boxRewardTxt = time, redDot = dot });

        UiButton draw = UiTheme.IconButton(features, LuckyDrawPictures.ChestShut, "Lucky draw");
        draw.Node.Rect.Size = ButtonSize;
        Enlarge(draw);
        scene.randomRewardBtn = draw;
    }

    // The crate and the chest are pictures rather than line icons, and read only when they fill most of the button.
    private static void Enlarge(UiButton button) => button.Node.Find("Icon")!.Rect.Stretch(new Insets(5f));
}
