/*
 * Draws an expand button and a list with one button for each configured group, so that a tester
 * can force the group of this installation. OnStart builds both, and OnUpdate shows at most one of
 * them, depending on updateAble and isShow. Choosing a group saves its id through ABTesting and
 * then asks the game to quit, since ABTesting reads the saved id only in its Init.
 */
namespace QuickVolley.Rules;

/// <summary>A developer's overlay that switches the installation's AB-test group. The game never opens it.</summary>
public sealed class DebugABTest : PersistentSingleton<DebugABTest>
{
    private const int AboveEveryScreen = 30000;
    private const float ButtonHeight = 100f;
    private const float Gap = 5f;
    private const float ExpandWidth = 150f;
    private const float CommandWidth = 300f;
    private const float GroupWidth = 380f;
    private static readonly Color ButtonColor = new(0.1f, 0.1f, 0.12f, 0.85f);

    /// <summary>Where the overlay lies, measured from the window's top left corner.</summary>
    public Rect scrollViewport;

    public bool updateAble;
    public bool isShow;
    /// <summary>
    /// Stays at -1 until a group is chosen. ExitDebugGroup reads it to decide between quitting and
    /// merely removing the overlay.
    /// </summary>
    public int currentID;

    private Node expandButton = null!;
    private UiScrollView list = null!;

    public Vector2 scrollPos => list.Content.AnchoredPosition;

    /// <summary>
    /// Until this is called, OnUpdate keeps both the button and the list hidden.
    /// </summary>
    public void Init() => updateAble = true;

    public void SwitchToGroup(int id, string name)
    {
        // Ids start at 1, and ABTesting.Init takes a saved id below that as no pick at all, so
        // such an id is refused here.
        if (id < 1)
        {
            // The overlay may stand over a game that has no coordinator yet, and then has nowhere to say so.
            if (FPSGameControl.Instance.IsAlive())
            {
                FPSGameControl.Instance.ShowTipsUI("Not Found Group : " + name);
            }

            return;
        }

        currentID = id;
        // Must come before the exit, as the next start finds the group by this value. Until then
        // ABTesting.Has still answers for the old group.
        ABTesting.SetPickedId(id);
        ExitDebugGroup();
    }

    /// <summary>After a switch this ends the game, because a group takes effect only at start-up.</summary>
    public void ExitDebugGroup()
    {
        if (currentID >= 1)
        {
            Platform.Host.RequestQuit();
        }
        else
        {
            Node.Destroy();
        }
    }

    protected override void OnStart()
    {
        // Set before the viewport is placed from it. Any value assigned before the start is
        // overwritten here.
        scrollViewport = new Rect(120f, 0f, 400f, 600f);
        currentID = -1;

        Node.Add(new UiCanvas { SortOrder = AboveEveryScreen });
        Node viewport = Node.AddChild("Viewport");
        // The rectangle counts y downwards but the placement counts it upwards, so y changes sign:
        // a top of 20 becomes -20.
        viewport.Rect.Place(UiAnchor.TopLeft, scrollViewport.Min * new Vector2(1f, -1f), scrollViewport.Size);
        expandButton = AddButton(viewport, 0, ExpandWidth, "展开", () => isShow = true);
        list = AddList(viewport);
    }

    protected override void OnUpdate()
    {
        expandButton.SetActive(updateAble && !isShow);
        list.Node.SetActive(updateAble && isShow);
    }

    private UiScrollView AddList(Node viewport)
    {
        Node view = viewport.AddChild("List");
        view.Rect.Stretch();
        view.Add<UiClip>();

        Node content = view.AddChild("Content");
        int row = 0;
        AddButton(content, row++, CommandWidth, "收起", () => isShow = false);
        foreach (ABTestingGroup group in ABTestingConf.Groups)
        {
            string label = $"切换到分组{group.id}:{group.name}";
            // Each pass of the loop has its own group variable, so every button keeps the group it
            // was made for.
            AddButton(content, row++, GroupWidth, label, () => SwitchToGroup(group.id, group.name));
        }

        AddButton(content, row++, CommandWidth, "关闭选择面板", ExitDebugGroup);
        // The last row has no gap below it. With one group there are three rows, so the height is
        // 3 * 105 - 5 = 310.
        content.Rect.Place(UiAnchor.TopLeft, Vector2.Zero, new Vector2(scrollViewport.Width, RowTop(row) - Gap));
        return view.Add(new UiScrollView { Content = content.Rect });
    }

    private static Node AddButton(Node parent, int row, float width, string label, Action clicked)
    {
        Node button = parent.AddChild(label);
        button.Rect.Place(UiAnchor.TopLeft, new Vector2(0f, -RowTop(row)), new Vector2(width, ButtonHeight));
        button.Add(new UiImage { Color = ButtonColor });
        button.Add<UiButton>().Clicked += clicked;

        Node caption = button.AddChild("Caption");
        caption.Rect.Stretch();
        caption.Add(new UiText { Text = label, Alignment = UiAnchor.Center });
        return button;
    }

    /// <summary>
    /// The distance from the top of the parent down to a row: row 0 lies at 0, row 2 at 210.
    /// </summary>
    private static float RowTop(int row) => row * (ButtonHeight + Gap);
}
