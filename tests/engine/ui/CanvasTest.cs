namespace QuickVolley.Tests;

/// <summary>Gives a test a screen canvas and short ways to fill it.</summary>
public abstract class CanvasTest : EngineTest
{
    protected CanvasTest() => Canvas = new Node("Canvas").Add<UiCanvas>();

    protected UiCanvas Canvas { get; }

    /// <summary>A white box that takes the pointer, in the middle of its parent.</summary>
    protected UiImage Box(float width, float height, Node? parent = null)
    {
        var node = new Node("Box", parent ?? Canvas.Node);
        node.Rect.Size = new Vector2(width, height);
        return node.Add(new UiImage { TakesPointer = true });
    }

    protected UiText Label(string text, float width, float height, Node? parent = null)
    {
        var node = new Node("Label", parent ?? Canvas.Node);
        node.Rect.Size = new Vector2(width, height);
        return node.Add(new UiText { Text = text });
    }

    protected static UiDrawList Draw()
    {
        var list = new UiDrawList();
        list.BuildScreen();
        return list;
    }

    protected static void AssertBounds(Rect expected, Component shown)
    {
        Rect actual = shown.Node.Rect.ScreenBounds;
        float error = Vector2.Distance(expected.Min, actual.Min) + Vector2.Distance(expected.Max, actual.Max);
        Assert.True(error < 0.01f, $"Expected {expected}, but was {actual}.");
    }
}
