namespace QuickVolley.Rules;

/// <summary>What the chapter cells share: the selection and where a tap goes.</summary>
public sealed class ChapterScrollContext
{
    public int SelectedIndex = -1;
    public Action<int>? OnCellClicked;
}
