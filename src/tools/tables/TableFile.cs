/*
 * Turns a loaded Config into the bytes of one table file: a header, then each row of each table.
 * Write builds the body first, because WithHeader needs the finished bytes for the checksum. Rows,
 * texts and header strings go through WriteCounted, which puts a 32-bit byte count ahead of the
 * data. Nothing here touches the disk; a caller writes the result to Paths.
 */
using System.Text;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>Writes tables in the layout of <see cref="TableFormat"/>.</summary>
public static class TableFile
{
    /// <summary>The file of each AB group, relative to the data folder. Both hold the same tables.</summary>
    public static IReadOnlyList<string> Paths { get; } =
    [
        $"{TableFormat.Folder(controlGroup: false)}/{TableFormat.FileName}",
        $"{TableFormat.Folder(controlGroup: true)}/{TableFormat.FileName}",
    ];

    public static byte[] Write(Config config) => WithHeader(Bytes(body =>
    {
        foreach ((int number, Table table) in config.Tables.Index())
        {
            foreach (TableRow row in table.Rows)
            {
                // The tag holds the table's zero-based place in config.Tables, not its name, so
                // reordering the tables changes the file.
                body.Write(TableFormat.Tag(TableValueKind.Row, number));
                WriteCounted(body, Bytes(fields => WriteFields(fields, table, row)));
            }
        }
    }));

    public static byte[] WithHeader(byte[] body) => Bytes(file =>
    {
        WriteString(file, TableFormat.FileTag);
        file.Write(TableFormat.Version);
        WriteString(file, TableFormat.BuildID);
        // The checksum covers the body alone, not the header fields before it.
        WriteString(file, TableFormat.Checksum(new MemoryStream(body)));
        file.Write(body);
    });

    private static void WriteFields(BinaryWriter writer, Table table, TableRow row)
    {
        foreach (TableColumn column in table.Columns)
        {
            writer.Write(column.Tag);
            switch (column.Get(row))
            {
                case string text:
                    WriteString(writer, text);
                    break;
                case float number:
                    writer.Write(number);
                    break;
                // Takes ints and enums alike: Convert.ToInt32 turns an enum value into its number.
                case var whole:
                    writer.Write(Convert.ToInt32(whole));
                    break;
            }
        }
    }

    private static void WriteString(BinaryWriter writer, string text) =>
        WriteCounted(writer, Encoding.UTF8.GetBytes(text));

    private static void WriteCounted(BinaryWriter writer, byte[] bytes)
    {
        // Counts bytes, not characters: a lone "é" is written as 2, then its two UTF-8 bytes.
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        // BinaryWriter hands each write straight to the MemoryStream, so the array is complete
        // before the writer is disposed.
        return stream.ToArray();
    }
}
