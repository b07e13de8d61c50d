namespace QuickVolley.Engine;

/// <summary>Puts children side by side, from left to right.</summary>
public sealed class UiRow() : UiStack(along: 0);

/// <summary>Puts children one below the other.</summary>
public sealed class UiColumn() : UiStack(along: 1);

/// <summary>Lines children up along an axis (0 for x, 1 for y), each at its own size.</summary>
public abstract class UiStack(int along) : UiLayout
{
    public float Spacing { get; set; }

    /// <summary>Makes each child as tall as the row, or as wide as the column.</summary>
    public bool StretchesItems { get; set; }

    private int Across => 1 - along;

    protected override Vector2 MeasureContent()
    {
        Vector2 size = default;
        for (int i = 0; i < Items.Count; i++)
        {
            size[along] += Items[i].Area.Size[along] + (i > 0 ? Spacing : 0f);
            size[Across] = MathF.Max(size[Across], Items[i].Area.Size[Across]);
        }

        return size;
    }

    protected override void ArrangeIn(Rect room)
    {
        SizeItems(room.Size);
        float next = Align(MeasureContent(), room)[along];
        for (int i = 0; i < Items.Count; i++)
        {
            Vector2 size = Items[i].Area.Size;
            Vector2 corner = Align(size, room);
            corner[along] = next;
            PutAt(Items[i], corner);
            next += (size[along] + Spacing) * (along == 0 ? 1f : -1f);
        }
    }

    private static float ShareOf(UiRect item) => item.Node.Get<UiLayoutItem>()?.Share ?? 0f;

    private void SizeItems(Vector2 room)
    {
        float shares = 0f;
        float spare = room[along] - Spacing * (Items.Count - 1);
        for (int i = 0; i < Items.Count; i++)
        {
            shares += ShareOf(Items[i]);
            spare -= ShareOf(Items[i]) > 0f ? 0f : Items[i].Area.Size[along];
        }

        for (int i = 0; i < Items.Count; i++)
        {
            UiRect item = Items[i];
            Vector2 size = item.Area.Size;
            size[along] = ShareOf(item) > 0f ? MathF.Max(spare, 0f) * ShareOf(item) / shares : size[along];
            size[Across] = StretchesItems ? room[Across] : size[Across];
            (item.Width, item.Height) = (size.X, size.Y);
        }
    }
}
