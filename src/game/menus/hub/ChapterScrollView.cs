namespace QuickVolley.Rules;

/// <summary>
/// The chapter carousel. A tap on a chapter selects it and tells the hub; dragging it and letting it snap only moves
/// the highlight, so that browsing the chapters builds nothing behind the hub.
/// </summary>
public sealed class ChapterScrollView : UiCarousel<ChapterScrollItemData, ChapterScrollContext>
{
    private const float SnapSeconds = 0.3f;

    private Action<int>? onSelectionChanged;

    public int maxItemCount;

    public bool IsScrolling => Scroller.IsScrolling;

    public void UpdateData(IReadOnlyList<ChapterScrollItemData> items)
    {
        SetItems(items);
        SetTotalCount(items.Count);
    }

    public void SetTotalCount(int count)
    {
        maxItemCount = count;
        LayOut();
    }

    public void OnSelectionChanged(Action<int> callback) => onSelectionChanged = callback;

    public void SelectCell(int index)
    {
        OnlySelectCell(index);
        onSelectionChanged?.Invoke(index);
    }

    public void OnlySelectCell(int index)
    {
        if (index >= 0 && index < Items.Count && index != Context.SelectedIndex && index < maxItemCount)
        {
            UpdateSelection(index);
        }
    }

    public void SelectNextCell() => SelectCell(Context.SelectedIndex + 1);

    public void SelectPrevCell() => SelectCell(Context.SelectedIndex - 1);

    public void RefreshItem() => RefreshCells();

    protected override void OnCreate()
    {
        Context.OnCellClicked = SelectCell;
        Scroller.Snapped += UpdateSelection;
    }

    private void UpdateSelection(int index)
    {
        if (index != Context.SelectedIndex)
        {
            Context.SelectedIndex = index;
            if (Scroller.Position != index && !Scroller.IsScrolling)
            {
                Scroller.ScrollTo(index, SnapSeconds);
            }

            RefreshCells();
        }
    }
}
