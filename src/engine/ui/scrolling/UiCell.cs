namespace QuickVolley.Engine;

/// <summary>Shows one item of a list at a time; the list gives it another when it scrolls out of view.</summary>
public abstract class UiCell<TItem, TContext> : Component
{
    /// <summary>The item it shows, or -1 while it is spare.</summary>
    public int Index { get; internal set; } = -1;

    /// <summary>What all cells of the list share, such as the selection.</summary>
    public TContext Context { get; internal set; } = default!;

    /// <summary>Once, when the list has made the cell and given it the context.</summary>
    public virtual void Initialize() { }

    public abstract void UpdateContent(TItem item);

    /// <summary>In a carousel: where the cell is, from 0 as it leaves at the start to 1 at the far end.</summary>
    public virtual void UpdatePosition(float position) { }
}
