using System.Security.Cryptography;

namespace QuickVolley.Rules;

/// <summary>The kinds of value in a table file, by their codes.</summary>
public enum TableValueKind { Int32 = 1, Float = 5, String = 6, Enum = 8, Row = 10 }

/// <summary>What the check of a table file's header found.</summary>
public enum TableHeaderResult { Accepted, WrongTag, WrongVersion, WrongBuildID, WrongChecksum }

/// <summary>What the reader and the writer of a table file agree on.</summary>
/// <remarks>
/// The header is the file tag, the version, the build id and the checksum of the body. The body is a run of rows: a tag
/// with the table's number, a byte count, and then the fields, each a tag with the column's number and a value.
/// Numbers are little-endian and four bytes long. A string is a byte count and UTF-8.
/// </remarks>
public static class TableFormat
{
    public const string FileName = "config.bin";
    public const string FileTag = "TT";
    public const int Version = 4;
    public const string BuildID = "d41d8cd98f00b204e9800998ecf8427e";
    public const int EndTag = -1;

    public static int Tag(TableValueKind kind, int number) => ((int)kind << 16) | number;

    /// <summary>The checksum of the rest of a stream. It shows up damage, not tampering.</summary>
    public static string Checksum(Stream body)
    {
        long start = body.Position;
        byte[] digest = MD5.HashData(body);
        body.Position = start;
        return Convert.ToHexStringLower(digest);
    }

    /// <summary>Where a group's tables lie within the shipped data.</summary>
    public static string Folder(bool controlGroup) => controlGroup ? "Configs/ControlGroup" : "Configs";
}
