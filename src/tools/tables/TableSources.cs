using System.Globalization;
using System.Text;
using nietras.SeparatedValues;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The tables as the designers' CSV files have them, and where each row was written.</summary>
/// <remarks>
/// A table is tables/NAME.csv, or all the files of tables/NAME/ in the order of their names. The first line names the
/// columns, in any order. Without an ID column the rows are numbered, so the files of a folder cannot collide.
/// </remarks>
public sealed class TableSources
{
    private static readonly UTF8Encoding StrictUtf8 = new(false, throwOnInvalidBytes: true);

    private readonly Dictionary<TableRow, (string File, int Line)> origins = [];
    private readonly string dataFolder;
    private readonly Action<string, string, string> report;

    /// <param name="dataFolder">The folder that holds tables/.</param>
    /// <param name="report">Takes the file, the field and the message of every mistake.</param>
    public TableSources(string dataFolder, Action<string, string, string> report)
    {
        this.dataFolder = dataFolder;
        this.report = (file, field, message) =>
        {
            IsSound = false;
            report(file, field, message);
        };

        foreach (Table table in Config.Tables)
        {
            foreach (string file in FilesOf(table))
            {
                ReadFile(table, file);
            }

            foreach (TableRow row in table.Rows.GroupBy(row => row.ID).SelectMany(same => same.Skip(1)))
            {
                Report(row, nameof(row.ID), $"{row.ID} is used twice.");
            }
        }
    }

    public Config Config { get; } = new();

    /// <summary>Whether everything was read without a mistake.</summary>
    public bool IsSound { get; private set; } = true;

    /// <summary>The file, relative to the data folder, and the field by which a designer finds a cell.</summary>
    public (string File, string Field) Locate(TableRow row, string column) =>
        (origins[row].File, $"line {origins[row].Line}, {column}");

    private IEnumerable<string> FilesOf(Table table)
    {
        var folder = new DirectoryInfo(Path.Combine(dataFolder, "tables", table.Name));
        return folder.Exists
            ? folder.GetFiles("*.csv").Select(file => $"tables/{table.Name}/{file.Name}").Order(StringComparer.Ordinal)
            : [$"tables/{table.Name}.csv"];
    }

    private void ReadFile(Table table, string file)
    {
        List<Line> lines;
        try
        {
            lines = Split(File.ReadAllText(Path.Combine(dataFolder, file), StrictUtf8));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or DecoderFallbackException)
        {
            report(file, "file", error.Message);
            return;
        }

        string[] header = lines.FirstOrDefault()?.Cells ?? [];
        if (!CheckHeader(table, file, header))
        {
            return;
        }

        foreach (Line line in lines.Skip(1))
        {
            if (line.Cells.Length != header.Length)
            {
                report(file, $"line {line.Number}", $"It has {line.Cells.Length} cells for {header.Length} columns.");
                continue;
            }

            TableRow row = table.AddRow();
            row.ID = table.Rows.Count;
            origins[row] = (file, line.Number);
            foreach ((string name, string cell) in header.Zip(line.Cells))
            {
                ReadCell(row, table.Columns.First(column => column.Name == name), cell);
            }
        }
    }

    private bool CheckHeader(Table table, string file, string[] header)
    {
        string[] known = [.. table.Columns.Select(column => column.Name)];
        (string Column, string Message)[] mistakes =
        [
            .. header.Except(known).Select(name => (name, $"{table.Name} has no such column.")),
            .. known.Except([nameof(TableRow.ID), .. header]).Select(name => (name, "The column is missing.")),
            .. header.CountBy(name => name).Where(uses => uses.Value > 1).Select(uses => (uses.Key, "It is repeated.")),
        ];
        foreach ((string column, string message) in mistakes)
        {
            report(file, column, message);
        }

        return mistakes.Length == 0;
    }

    private void ReadCell(TableRow row, TableColumn column, string cell)
    {
        if (Parse(column, cell) is { } value)
        {
            column.Set(row, value);
            return;
        }

        string expected = column.Kind switch
        {
            TableValueKind.Int32 => "a whole number",
            TableValueKind.Float => "a number",
            _ => $"one of {string.Join(", ", Enum.GetNames(column.Type))}",
        };
        Report(row, column.Name, $"\"{cell}\" is not {expected}.");
    }

    private void Report(TableRow row, string column, string message)
    {
        (string file, string field) = Locate(row, column);
        report(file, field, message);
    }

    private static object? Parse(TableColumn column, string cell) => column.Kind switch
    {
        TableValueKind.String => cell,
        TableValueKind.Int32 when int.TryParse(cell, CultureInfo.InvariantCulture, out int whole) => whole,
        TableValueKind.Float when float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out float real)
            && float.IsFinite(real) => real,
        TableValueKind.Enum when Enum.IsDefined(column.Type, cell) => Enum.Parse(column.Type, cell),
        _ => null,
    };

    private static List<Line> Split(string text)
    {
        // A checkout's line endings must not reach the texts, or config.bin would differ from machine to machine.
        using SepReader reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, DisableColCountCheck = true })
            .FromText(text.ReplaceLineEndings("\n"));
        List<Line> lines = [];
        foreach (SepReader.Row row in reader)
        {
            if (!row.Span.IsWhiteSpace())
            {
                lines.Add(new Line(row.LineNumberFrom, row[..].ToStringsArray()));
            }
        }

        return lines;
    }

    private sealed record Line(int Number, string[] Cells);
}
