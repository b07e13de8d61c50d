using System.Buffers.Binary;
using System.Text;

namespace QuickVolley.Rules;

/// <summary>Reads the values of a table file, and throws <see cref="InvalidDataException"/> at its bound.</summary>
/// <param name="stream">A seekable stream.</param>
/// <param name="bound">The position of the first byte that may not be read.</param>
public sealed class TableReader(Stream stream, long bound)
{
    private const string OutOfBound = "Out of struct bound";

    /// <summary>Whether a backslash followed by "n" in a string reads as a line feed.</summary>
    public bool ConvertNewLine { get; init; }

    private long Remaining => bound - stream.Position;

    public int ReadTag() => Remaining < sizeof(int) ? TableFormat.EndTag : ReadInt32();

    public int ReadInt32()
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        Require(bytes.Length);
        stream.ReadExactly(bytes);
        return BinaryPrimitives.ReadInt32LittleEndian(bytes);
    }

    public float ReadFloat() => BitConverter.Int32BitsToSingle(ReadInt32());

    public string ReadString()
    {
        var bytes = new byte[ReadByteCount()];
        stream.ReadExactly(bytes);
        string text = Encoding.UTF8.GetString(bytes);
        return ConvertNewLine ? text.Replace("\\n", "\n") : text;
    }

    /// <summary>Reads a row and appends it to its table.</summary>
    public void ReadRow(Table table)
    {
        int length = ReadByteCount();
        var fields = new TableReader(stream, stream.Position + length) { ConvertNewLine = ConvertNewLine };
        TableRow row = table.AddRow();
        for (int tag = fields.ReadTag(); tag != TableFormat.EndTag; tag = fields.ReadTag())
        {
            // An unknown tag is passed over, but not its value, which is then taken for the next tag.
            if (table.Columns.FirstOrDefault(known => known.Tag == tag) is { } column)
            {
                column.Set(row, fields.ReadValue(column));
            }
        }
    }

    /// <summary>Reads the header, which leaves an accepted file at its body. No build id accepts any.</summary>
    public TableHeaderResult CheckHeader(string? expectedBuildID)
    {
        if (ReadString() != TableFormat.FileTag)
        {
            return TableHeaderResult.WrongTag;
        }

        if (ReadInt32() != TableFormat.Version)
        {
            return TableHeaderResult.WrongVersion;
        }

        string buildID = ReadString();
        if (expectedBuildID is not null && buildID != expectedBuildID)
        {
            return TableHeaderResult.WrongBuildID;
        }

        string checksum = ReadString();
        return checksum == TableFormat.Checksum(stream) ? TableHeaderResult.Accepted : TableHeaderResult.WrongChecksum;
    }

    private object ReadValue(TableColumn column) => column.Kind switch
    {
        TableValueKind.Float => ReadFloat(),
        TableValueKind.String => ReadString(),
        TableValueKind.Enum => Enum.ToObject(column.Type, ReadInt32()),
        _ => ReadInt32(),
    };

    // A count is checked before anything is allocated for it, so a damaged file cannot ask for gigabytes.
    private int ReadByteCount()
    {
        int count = ReadInt32();
        Require(count);
        return count;
    }

    private void Require(int byteCount)
    {
        if (byteCount < 0 || byteCount > Remaining)
        {
            throw new InvalidDataException(OutOfBound);
        }
    }
}
