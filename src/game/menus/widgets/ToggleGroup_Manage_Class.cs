namespace QuickVolley.Rules;

/// <summary>A row of page-indicator toggles, centred on a parent, of which one is on.</summary>
public sealed class ToggleGroup_Manage_Class
{
    private readonly Node _root;
    private readonly UiToggleGroup s_toggleGroup;
    private UiToggle[]? s_toggleArray;

    public ToggleGroup_Manage_Class(Node root)
    {
        _root = root;
        s_toggleGroup = root.Get<UiToggleGroup>() ?? root.Add<UiToggleGroup>();
    }

    public Node root => _root;

    /// <summary>The toggles of the row, or null when there is none.</summary>
    public IReadOnlyList<UiToggle>? Toggles => s_toggleArray;

    public void CreatEntity(Template template, int totalCount, float space, Action<bool>? callback)
    {
        s_toggleArray = new UiToggle[Math.Max(totalCount, 0)];
        for (int i = 0; i < s_toggleArray.Length; i++)
        {
            var position = new Vector3((1 - totalCount) * space * 0.5f + i * space, 0f, 0f);
            UiToggle toggle = CreatToggle(template, position);
            toggle.Group = s_toggleGroup;
            if (callback != null)
            {
                toggle.Changed += callback;
            }

            s_toggleArray[i] = toggle;
        }
    }

    public void DestroyEntity()
    {
        if (s_toggleArray == null)
        {
            return;
        }

        foreach (UiToggle toggle in s_toggleArray)
        {
            DestroyToggle(toggle);
        }

        s_toggleArray = null;
    }

    /// <summary>The group switches the others off. An index outside the row does nothing.</summary>
    public void SetIndexToggleActive(int index)
    {
        if (s_toggleArray != null && index >= 0 && index < s_toggleArray.Length)
        {
            s_toggleArray[index].IsOn = true;
        }
    }

    /// <summary>A clone keeps the rotation and scale that its template gave it.</summary>
    public UiToggle CreatToggle(Template template, Vector3 localPosition)
    {
        Node clone = PoolManager.SpawnObject(template);
        clone.SetParent(_root, keepWorldPose: false);
        clone.LocalPosition = localPosition;
        return clone.Require<UiToggle>();
    }

    public void DestroyToggle(UiToggle toggle)
    {
        toggle.ClearListeners();
        toggle.IsOn = false;

        // A pooled toggle that stayed in the group would be switched off by the next row's choice.
        toggle.Group = null;

        // Out of the scaled canvas first, or the pool would store the canvas's scale in the clone's own.
        toggle.Node.SetParent(null, keepWorldPose: false);
        PoolManager.ReleaseObjectAndMovePoolRoot(toggle.Node);
    }
}
