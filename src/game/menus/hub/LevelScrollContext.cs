namespace QuickVolley.Rules;

/// <summary>What the level cells share: the selection and where a tap goes, with its force flag.</summary>
public sealed class LevelScrollContext
{
    public int SelectedIndex = -1;
    public Action<int, bool>? OnCellClicked;
}
