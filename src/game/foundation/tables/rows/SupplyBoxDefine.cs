namespace QuickVolley.Rules;

/// <summary>The weight of a supply box's effect.</summary>
public sealed class SupplyBoxDefine : TableRow
{
    [Column(1)] public SupplyBoxType Type;
    [Column(2)] public int Weight;
}
