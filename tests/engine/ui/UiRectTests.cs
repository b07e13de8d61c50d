/*
 * Checks where rectangles land on screen after anchoring, resizing, a change of parent and
 * automatic layout. Tests set up nodes through the CanvasTest helpers, resize the window where
 * needed, and call Step so that the layout settles before bounds are read. Rect offsets and sizes
 * are in canvas units, whereas ScreenBounds and a node's Position are in pixels. The factor
 * between them is the smaller of width / 1280 and height / 720.
 */
namespace QuickVolley.Tests;

public class UiRectTests : CanvasTest
{
    /// <summary>
    /// The tighter side sets the scale: 1024 / 1280 = 0.8 is less than 768 / 720, and 1440 / 720 =
    /// 2 is less than 3440 / 1280.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1920, 1080, 1.5f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(3440, 1440, 2f)]
    public void AnchoredRectanglesFollowTheWindow(int width, int height, float scale)
    {
        UiImage panel = Box(0f, 0f);
        panel.Rect.Stretch(new Insets(10f));
        UiImage corner = Box(0f, 0f, panel.Node);
        corner.Rect.Place(UiAnchor.TopRight, new Vector2(-5f, -5f), new Vector2(100f, 40f));

        Display.Resize(width, height);
        Step();

        AssertBounds(new Rect(10f * scale, 10f * scale, width - 20f * scale, height - 20f * scale), panel);
        // The corner's right and top edges are 10 + 5 = 15 units from the window's. Its own 100 by
        // 40 brings the left edge to 115 and the bottom to 55.
        AssertBounds(new Rect(width - 115f * scale, height - 55f * scale, 100f * scale, 40f * scale), corner);
    }

    [Fact]
    public void ANodeMovedInPixelsKeepsItsNewOffsetFromTheAnchor()
    {
        Display.Resize(1920, 1080);
        Step();
        UiRect stick = Box(0f, 0f).Rect.Place(UiAnchor.BottomRight, Vector2.Zero, new Vector2(50f));

        // The pixel position is 150 left of and 300 above the bottom right corner. At scale 1.5
        // that is stored as (-100, 200), which gives x 1280 - 100 = 1180 in the smaller window.
        stick.Node.Position = new Vector3(1770f, 300f, 0f);
        Display.Resize(1280, 720);
        Step();

        AssertNear(new Vector3(-100f, 200f, 0f), new Vector3(stick.AnchoredPosition, 0f));
        AssertNear(new Vector3(1180f, 200f, 0f), stick.Node.Position);
    }

    [Fact]
    public void ANewParentKeepsEitherTheAnchoringOrThePlaceOnScreen()
    {
        var cover = new Template("Cover", root => root.Rect.Stretch());
        UiImage panel = Box(200f, 100f);
        // Created under a parent, the template keeps its stretch and so fills the panel.
        AssertBounds(panel.Rect.ScreenBounds, cover.Create(panel.Node).Rect);

        UiRect badge = Box(0f, 0f).Rect.Place(UiAnchor.TopLeft, Vector2.Zero, new Vector2(20f));
        // SetParent without further arguments keeps the place on screen, so the offset must
        // change. The panel's top left corner is at (540, 410) and the badge's at (0, 720), hence
        // (-540, 310).
        badge.Node.SetParent(panel.Node);
        AssertBounds(new Rect(0f, 700f, 20f, 20f), badge);
        Assert.Equal(new Vector2(-540f, 310f), badge.AnchoredPosition);
    }

    [Fact]
    public void ACanvasMadeOnItsOwnStillCoversTheScreenOnceInsideAnother()
    {
        Display.Resize(1920, 1080);
        UiCanvas popup = new Node("Popup").Add<UiCanvas>();
        // Made as a root, the canvas must not keep a size from that time once it is nested.
        popup.Node.SetParent(Canvas.Node, keepWorldPose: false);
        Step();
        AssertBounds(new Rect(0f, 0f, 1920f, 1080f), popup);
    }

    [Fact]
    public void ARowSharesSpareRoomAndClosesUpWhenAChildHides()
    {
        Node row = Box(400f, 60f).Node;
        row.Add(new UiRow { Spacing = 10f, Padding = new Insets(10f), Alignment = UiAnchor.Left });
        (UiImage icon, UiImage bar, UiImage end) = (Box(40f, 40f, row), Box(0f, 20f, row), Box(60f, 20f, row));
        bar.Node.Add(new UiLayoutItem { Share = 1f });
        Step();
        // Inside the padding the row has 380 units. The icon, the end box and two gaps take 40 +
        // 60 + 20, which leaves 260 for the only child with a share.
        AssertBounds(new Rect(500f, 350f, 260f, 20f), bar);

        icon.Node.SetActive(false);
        Step();
        // A hidden child gives up its gap too: 380 - 60 - 10 = 310.
        AssertBounds(new Rect(450f, 350f, 310f, 20f), bar);
        AssertBounds(new Rect(770f, 350f, 60f, 20f), end);
    }

    [Fact]
    public void AColumnFitsWrappedTextAndAGridWithinOneFrame()
    {
        Node column = Box(220f, 0f).Node;
        column.Add(new UiColumn { StretchesItems = true, FitsHeight = true, Spacing = 5f });
        UiText text = Label("A sentence that needs two lines here", 10f, 10f, column);
        text.Wraps = true;
        text.Node.Add(new UiTextFit { FitsHeight = true });
        Node grid = Box(10f, 10f, column).Node;
        grid.Add(new UiGrid { CellSize = new Vector2(100f, 30f), Spacing = new Vector2(20f, 10f), FitsHeight = true });
        UiImage[] cells = [Box(1f, 1f, grid), Box(1f, 1f, grid), Box(1f, 1f, grid)];

        // Heights depend on widths here: the column sets the text's width, wrapping then sets its
        // height, and only then can the column fit itself. One Step has to settle the whole chain.
        Step();

        // Two lines of text take 50 and the gap 5. Two 100 wide cells and their gap fill the width
        // of 220, so the third cell starts a second row and the grid needs 30 + 10 + 30.
        Assert.Equal(50f + 5f + 70f, column.Rect.Height);
        AssertBounds(new Rect(530f, 360f - 62.5f, 100f, 30f), cells[2]);
    }
}
