namespace QuickVolley.Engine;

/// <summary>A scrolling list that keeps cells only for the items in view, and reuses them.</summary>
public abstract class UiList<TItem, TContext> : Component where TContext : new()
{
    private readonly List<UiCell<TItem, TContext>> cells = [];

    /// <summary>Makes a cell: its root has a <see cref="UiRect"/> and a <see cref="UiCell{TItem, TContext}"/>.</summary>
    public Template? CellTemplate { get; set; }

    public TContext Context { get; } = new();

    public IReadOnlyList<TItem> Items { get; private set; } = [];

    /// <summary>The scroller on the same node; the list adds one if there is none.</summary>
    public UiScroller Scroller
    {
        get
        {
            if (field == null)
            {
                field = Node.GetOrAdd<UiScroller>();
                field.Moved += _ => Arrange();
            }

            return field;
        }
    }

    public void SetItems(IReadOnlyList<TItem> items)
    {
        Items = [.. items];
        foreach (UiCell<TItem, TContext> cell in cells)
        {
            cell.Index = -1;
        }

        LayOut();
    }

    /// <summary>Fills the cells in view afresh.</summary>
    public void RefreshCells()
    {
        for (int i = 0; i < cells.Count; i++)
        {
            if (cells[i].Index >= 0)
            {
                cells[i].UpdateContent(Items[cells[i].Index]);
            }
        }
    }

    /// <summary>The cell that shows an item, if it is in view.</summary>
    public UiCell<TItem, TContext>? CellAt(int index)
    {
        foreach (UiCell<TItem, TContext> cell in cells)
        {
            if (cell.Index == index)
            {
                return cell;
            }
        }

        return null;
    }

    /// <summary>Takes in a change of the list's measures.</summary>
    public void LayOut()
    {
        // A template sets the measures before the list has a node.
        if (Node == null)
        {
            return;
        }

        Measure();
        if (Scroller.Position > Scroller.End)
        {
            Scroller.JumpTo(Scroller.End);
        }

        Arrange();
    }

    /// <summary>Tells the scroller how far it may go.</summary>
    private protected abstract void Measure();

    private protected abstract (int First, int Last) RangeInView();

    private protected abstract void Place(UiCell<TItem, TContext> cell);

    private void Arrange()
    {
        (int first, int last) = RangeInView();
        (first, last) = (Math.Max(first, 0), Math.Min(last, Items.Count - 1));
        foreach (UiCell<TItem, TContext> cell in cells)
        {
            if (cell.Index < first || cell.Index > last)
            {
                cell.Index = -1;
                cell.Node.SetActive(false);
            }
        }

        for (int index = first; index <= last; index++)
        {
            if (CellAt(index) is { } shown)
            {
                Place(shown);
            }
            else
            {
                Bind(CellAt(-1) ?? MakeCell(), index);
            }
        }
    }

    private void Bind(UiCell<TItem, TContext> cell, int index)
    {
        cell.Index = index;
        Place(cell);
        cell.Node.SetActive(true);
        cell.Node.Snap();
        cell.UpdateContent(Items[index]);
    }

    private UiCell<TItem, TContext> MakeCell()
    {
        Template template = CellTemplate ?? throw new InvalidOperationException($"'{Node}' has no cell template.");
        var cell = template.Build(Node).Require<UiCell<TItem, TContext>>();
        cell.Context = Context;
        cell.Initialize();
        cells.Add(cell);
        return cell;
    }
}
