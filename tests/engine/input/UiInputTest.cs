/*
 * Sets up a canvas and a log of clicks for the input tests. Boxes are placed relative to the
 * centre of their parent, so one put on the canvas at x shows up at 640 + x on the screen, and
 * later ones cover earlier ones.
 */
namespace QuickVolley.Tests;

/// <summary>A canvas whose units are pixels, with ways to put controls on it.</summary>
public abstract class UiInputTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640f, 360f);

    protected UiInputTest() => Canvas = new Node("Canvas").Add<UiCanvas>().Node;

    protected Node Canvas { get; }

    protected List<string> Heard { get; } = [];

    protected Node Box(string name, float x = 0f, float width = 200f, float height = 100f, Node? parent = null)
    {
        var node = new Node(name, parent ?? Canvas);
        node.Rect.Place(UiAnchor.Center, new Vector2(x, 0f), new Vector2(width, height));
        node.Add(new UiImage { TakesPointer = true });
        return node;
    }

    /// <summary>
    /// Spans the whole screen and takes the pointer, so it shields what was added before it.
    /// </summary>
    protected Node Dialog() => Box("Dialog", width: 1280f, height: 720f);

    protected UiButton Button(string name, float x = 0f, Node? parent = null, Key key = Key.None)
    {
        UiButton button = Box(name, x, parent: parent).Add<UiButton>();
        // Added before a test's own listeners, so the name is noted even if one of those destroys
        // the button.
        button.Clicked += () => Heard.Add(name);
        button.Node.Add(new UiShortcut(key));
        return button;
    }

    /// <summary>
    /// Without arguments it checks that nothing was heard.
    /// </summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }
}
