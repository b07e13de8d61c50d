/*
 * Keeps the level grid's selection in the shared context and passes it on to one callback. Taps
 * and the hub both enter through SelectCell, which updates the selection, redraws the cells,
 * reports the choice and then scrolls to it.
 */
namespace QuickVolley.Rules;

/// <summary>The grid of one chapter's levels: it marks the chosen level and reports every choice to the hub.</summary>
public sealed class LevelScrollView : UiGridView<LevelScrollItemData, LevelScrollContext>
{
    private const float ScrollSeconds = 0.35f;
    private const float Centred = 0.5f;

    private Action<int, bool>? onSelectionChanged;

    public bool IsScrolling => Scroller.IsScrolling;

    public void UpdateData(IReadOnlyList<LevelScrollItemData> items) => SetItems(items);

    public void OnSelectionChanged(Action<int, bool> callback) => onSelectionChanged = callback;

    public void SelectCell(int index, bool forceUpdate)
    {
        // A negative index passes only when forced; one past the last entry is refused either way.
        if ((index < 0 && !forceUpdate) || index >= Items.Count)
        {
            return;
        }

        if (forceUpdate)
        {
            ForceUpdateSelection(index);
        }
        else
        {
            UpdateSelection(index);
        }

        ScrollTo(index, ScrollSeconds, Ease.OutCubic, Centred);
    }

    public void UpdateSelection(int index)
    {
        if (index != Context.SelectedIndex)
        {
            // Stored before the redraw and the callback: the cells read it, and the callback may
            // call SelectCell again.
            Context.SelectedIndex = index;
            RefreshCells();
            onSelectionChanged?.Invoke(index, false);
        }
    }

    public void ForceUpdateSelection(int index)
    {
        Context.SelectedIndex = index;
        RefreshCells();
        onSelectionChanged?.Invoke(index, true);
    }

    public void RefreshItem() => RefreshCells();

    protected override void OnCreate() => Context.OnCellClicked = SelectCell;
}
