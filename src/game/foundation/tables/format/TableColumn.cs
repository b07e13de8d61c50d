/*
 * Turns the public fields of a row type that carry a column number into columns, by reflection and
 * in the order of those numbers. A Table calls AllOf as it is built, and TableReader then finds a
 * column by its Tag and stores what it read through Set.
 */
using System.Reflection;

namespace QuickVolley.Rules;

/// <summary>A column of a table: a field of its rows, and the tag that announces it in the file.</summary>
public sealed class TableColumn
{
    private readonly FieldInfo member;

    private TableColumn(FieldInfo member, int number)
    {
        this.member = member;
        Number = number;
        Kind = KindOf(member.FieldType);
    }

    public int Number { get; }

    public TableValueKind Kind { get; }

    public string Name => member.Name;

    public Type Type => member.FieldType;

    /// <summary>
    /// A float column numbered 3 gives (5 &lt;&lt; 16) | 3 = 327683. Changing a field's type
    /// therefore changes its tag as much as renumbering it does.
    /// </summary>
    public int Tag => TableFormat.Tag(Kind, Number);

    public object Get(TableRow row) => member.GetValue(row)!;

    public void Set(TableRow row, object value) => member.SetValue(row, value);

    internal static TableColumn[] AllOf(Type rowType) =>
    [
        .. from member in rowType.GetFields()
           from column in member.GetCustomAttributes<ColumnAttribute>()
           orderby column.Number
           select new TableColumn(member, column.Number),
    ];

    /// <summary>
    /// An unsupported field type throws while its Table is being built, before any row is read.
    /// </summary>
    private static TableValueKind KindOf(Type type) => type switch
    {
        _ when type == typeof(int) => TableValueKind.Int32,
        _ when type == typeof(float) => TableValueKind.Float,
        _ when type == typeof(string) => TableValueKind.String,
        { IsEnum: true } => TableValueKind.Enum,
        _ => throw new NotSupportedException($"A column cannot hold a {type.Name}."),
    };
}
