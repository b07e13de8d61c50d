namespace QuickVolley.Rules;

/// <summary>A table seen apart from its row type, for the code that reads, writes and checks them all alike.</summary>
public abstract class Table(string name, Type rowType)
{
    public string Name { get; } = name;

    public IReadOnlyList<TableColumn> Columns { get; } = TableColumn.AllOf(rowType);

    public abstract IReadOnlyList<TableRow> Rows { get; }

    /// <summary>Appends a row that holds its defaults.</summary>
    public abstract TableRow AddRow();

    /// <summary>Files the rows by their IDs.</summary>
    /// <exception cref="InvalidDataException">Two rows share an ID.</exception>
    internal abstract void Index();

    internal abstract void Clear();
}

internal sealed class Table<TRow>(string name, List<TRow> rows, Dictionary<int, TRow> rowsByID)
    : Table(name, typeof(TRow))
    where TRow : TableRow, new()
{
    public override IReadOnlyList<TableRow> Rows => rows;

    public override TableRow AddRow()
    {
        rows.Add(new TRow());
        return rows[^1];
    }

    internal override void Index()
    {
        foreach (TRow row in rows)
        {
            if (!rowsByID.TryAdd(row.ID, row))
            {
                throw new InvalidDataException($"Two {Name} rows have the ID {row.ID}");
            }
        }
    }

    internal override void Clear()
    {
        rows.Clear();
        rowsByID.Clear();
    }
}
