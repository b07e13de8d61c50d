/*
 * Joins the grid's scrolling to a selection kept in the context that the cells share. ScrollTo and
 * JumpTo first mark the index through UpdateSelection, then move the grid. UpdateData replaces the
 * items but does not touch the selected index.
 */
namespace QuickVolley.Rules;

/// <summary>The weapon picker's grid of the battle's firearms, scrolled to and marking the chosen one.</summary>
public sealed class BattleWeaponScrollView : UiGridView<BattleWeaponScrollItemData, BattleWeaponScrollContext>
{
    public Template? cellTemplate;

    public float PaddingTop
    {
        get => PaddingStart;
        set
        {
            PaddingStart = value;
            LayOut();
        }
    }

    public float PaddingBottom
    {
        get => PaddingEnd;
        set
        {
            PaddingEnd = value;
            LayOut();
        }
    }

    public float SpacingY
    {
        get => Spacing.Y;
        set
        {
            Spacing = Spacing with { Y = value };
            LayOut();
        }
    }

    public float SpacingX
    {
        get => Spacing.X;
        set
        {
            Spacing = Spacing with { X = value };
            LayOut();
        }
    }

    /// <summary>
    /// Gives the place as a fraction, 0 for upper and 1 for lower; Middle, or a value outside the
    /// enum, gives 0.5.
    /// </summary>
    public static float GetAlignment(Alignment alignment) => alignment switch
    {
        Alignment.Upper => 0f,
        Alignment.Lower => 1f,
        _ => 0.5f,
    };

    /// <summary>The list may be filled while the picker is hidden and has not yet come to life.</summary>
    public void UpdateData(IReadOnlyList<BattleWeaponScrollItemData> items)
    {
        SetupCellTemplate();
        // Hands over a copy, so a caller that later changes its own list must call UpdateData
        // again to show it.
        SetItems([.. items]);
    }

    public void OnCellClicked(Action<int> callback) => Context.OnCellClicked = callback;

    public void UpdateSelection(int index)
    {
        if (index == Context.SelectedIndex)
        {
            return;
        }

        Context.SelectedIndex = index;
        RefreshCells();
    }

    public void ScrollTo(int index, float duration, Ease easing, Alignment alignment)
    {
        UpdateSelection(index);
        // The float from GetAlignment picks the grid's own overload, so this method does not call
        // itself.
        ScrollTo(index, duration, easing, GetAlignment(alignment));
    }

    public void JumpTo(int index, Alignment alignment)
    {
        UpdateSelection(index);
        JumpTo(index, GetAlignment(alignment));
    }

    public void RefreshAll() => RefreshCells();

    protected override void OnCreate()
    {
        base.OnCreate();
        SetupCellTemplate();
    }

    /// <summary>
    /// Called from both OnCreate and UpdateData, whichever comes first; a template already set is
    /// kept.
    /// </summary>
    private void SetupCellTemplate() => CellTemplate ??= cellTemplate;
}
