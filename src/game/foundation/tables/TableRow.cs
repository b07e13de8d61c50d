namespace QuickVolley.Rules;

/// <summary>A row of a design table.</summary>
public abstract class TableRow
{
    [Column(0)] public int ID;
}

/// <summary>Makes a row's field a column, which the table file knows by this number.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAttribute(int number) : Attribute
{
    public int Number { get; } = number;
}
