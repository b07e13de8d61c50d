/*
 * Drives grids, carousels and scroll views with drags, the wheel, a scroll bar and code, and
 * checks where they come to rest. Cells made from CellTemplate add the item they show to the
 * view's Context when clicked, so a click at a known point tells which item has been scrolled
 * there. Tests wait for IsScrolling to end or step a fixed time before they look.
 */
using static QuickVolley.Engine.InputEvent;

namespace QuickVolley.Tests;

public sealed class ScrollingTests : UiInputTest
{
    private static readonly Template CellTemplate = new("Cell", root =>
    {
        root.Add<UiImage>();
        root.Add<UiButton>();
        root.Add<Cell>();
    });

    [Fact]
    public void ADragScrollsAndCoastsInsteadOfClickingButAShakyTapClicks()
    {
        // Scrolling has to run on real time, so that it still works while the game is paused.
        Time.Scale = 0f;
        UiGridView<int, List<int>> grid = Grid();
        // Moving 4 units still clicks item 4, the centre of the first three lines of three. Moving
        // 120 scrolls instead and adds nothing to the context.
        User.Drag(Middle, Middle + new Vector2(0, 4));
        User.Drag(Middle, Middle + new Vector2(0, 120));
        Assert.Equal([4], grid.Context);
        float letGoAt = grid.Scroller.Position;
        StepUntil(() => !grid.Scroller.IsScrolling);
        Assert.InRange(letGoAt, 110f, 135f);
        Assert.True(grid.Scroller.Position > letGoAt + 100f);
    }

    [Fact]
    public void AGridScrollsToAnItemWithAHandfulOfCells()
    {
        UiGridView<int, List<int>> grid = Grid();
        // 601 is 200 * 3 + 1, an item of the middle column, so once its line is centred it lies
        // under Middle. The wait of 0.55 s just outlasts the 0.5 s of scrolling.
        grid.ScrollTo(601, 0.5f, Ease.Linear);
        StepSeconds(0.55f);
        User.ClickAt(Middle);
        Assert.Equal([601], grid.Context);
        // Three visible lines need 9 cells, and 15 leaves room for two spare lines, however many
        // of the 1000 items there are.
        Assert.InRange(grid.Node.Children.Count, 9, 15);

        grid.SetItems([7, 8]);
        User.Click(grid.CellAt(1)!);
        Assert.Equal([601, 8], grid.Context);
        // Cells left over from the longer list must not stay reachable as controls.
        Assert.Equal(2, UiReach.Controls().Count);
    }

    [Fact]
    public void ACarouselSnapsAfterADragAndTurnsByTheWheel()
    {
        Node view = Box("Carousel", width: 900f);
        view.Add(new UiScroller { Axis = ScrollAxis.Horizontal }).Snapped += index => Heard.Add($"{index}");
        var carousel = view.Add(new UiCarousel<int, List<int>> { CellTemplate = CellTemplate });
        carousel.SetItems([10, 11, 12]);
        User.Drag(Middle, Middle - new Vector2(200, 0), frames: 40);
        StepUntil(() => !carousel.Scroller.IsScrolling);
        // The position counts items here, so exactly 1 means that item 11 has settled in the
        // middle.
        Assert.Equal(1f, carousel.Scroller.Position);
        User.Do(Wheel(new(0, -5)));
        StepSeconds(0.5f);
        User.ClickAt(Middle);
        AssertHeard("1", "2");
        Assert.Equal([12], carousel.Context);
    }

    [Fact]
    public void AViewFollowsWheelBarAndCodeAndSpringsBackFromItsEnd()
    {
        Node box = Box("View", height: 300f);
        UiRect content = new Node("Content", box).Rect.Place(UiAnchor.Top, default, new(200f, 1200f));
        UiScrollView view = box.Add(new UiScrollView { Content = content });
        Node track = Box("Bar", 120f, 20f, 300f);
        track.Add(new UiScrollBar { Scroller = view, Handle = new Node("Handle", track).Rect.Stretch() });
        Step();

        // The content can travel 1200 - 300 = 900 units. Two notches of the wheel move it by 180,
        // that is 90 each.
        User.Do(MouseMove(Middle), Wheel(new(0, -1)), Wheel(new(0, -1)));
        StepSeconds(0.3f);
        Assert.Equal(180f, content.AnchoredPosition.Y);
        // The bar stands at x 640 + 120 = 760 and ends at y 210, so dragging down to 0 overshoots
        // it and the content must stop at 900.
        User.Drag(new(760, 360), new(760, 0));
        Assert.Equal(900f, content.AnchoredPosition.Y);

        content.AnchoredPosition = default;
        User.Drag(Middle, Middle - new Vector2(0, 300));
        // Pulled 300 past its start the view gives way by only part of that, and after the release
        // it returns to exactly 0.
        Assert.InRange(view.Position, -110f, -20f);
        StepSeconds(0.5f);
        Assert.Equal(0f, content.AnchoredPosition.Y);
    }

    private UiGridView<int, List<int>> Grid()
    {
        Node view = Box("Grid", width: 300f, height: 300f);
        view.Add<UiClip>();
        var grid = view.Add(new UiGridView<int, List<int>> { CellTemplate = CellTemplate, CellsPerLine = 3 });
        // Each item equals its index, so the numbers in the context can be read as positions in
        // the list.
        grid.SetItems([.. Enumerable.Range(0, 1000)]);
        return grid;
    }

    /// <summary>Notes in the context which item was clicked.</summary>
    private sealed class Cell : UiCell<int, List<int>>
    {
        private int shown;

        /// <summary>
        /// The handler is added once and reads the field at the time of the click, so a cell that
        /// was given another item reports the new one.
        /// </summary>
        public override void Initialize() => Node.Require<UiButton>().Clicked += () => Context.Add(shown);

        public override void UpdateContent(int item) => shown = item;
    }
}
