/*
 * Pins the binary table format from both sides: TableFile.Write must produce exact bytes, and
 * TableReader and Config.Stream2Config must accept, tolerate or refuse input built here value by
 * value. Bytes encodes the values, FileOf puts a header with a matching checksum before a body,
 * and Load reads the result, so a failure under Load comes from the body and not from the header.
 * A body is a run of rows, each made of a tag, a size in bytes and tagged fields.
 */
using System.Security.Cryptography;
using System.Text;
using QuickVolley.Tools;

namespace QuickVolley.Tests;

/// <summary>The reader and the writer against files that are put together by hand.</summary>
public sealed class TableFormatTests
{
    private const string EmptyDigest = "d41d8cd98f00b204e9800998ecf8427e";
    /// <summary>
    /// A tag holds the kind in its upper 16 bits and a number in the lower ones: Text | 1 is column
    /// 1 as text, Row | 2 a row of table 2, Bots.
    /// </summary>
    private const int Int = 1 << 16;
    private const int Float = 5 << 16;
    private const int Text = 6 << 16;
    private const int Member = 8 << 16;
    private const int Row = 10 << 16;

    /// <summary>
    /// In order: a field that passes its row's end (8 bytes in a row of 7), a row that passes the
    /// file's end, a row size that is negative, huge or missing, and a text length that is
    /// negative, huge or one byte too long (4 + 4 + 3 = 11 in a row of 10).
    /// </summary>
    public static TheoryData<byte[]> BodiesOutOfBound =>
    [
        Bytes(Row, 7, Int, 1),
        Bytes(Row, 9, Int, 1),
        Bytes(Row, -8, Int, 1),
        Bytes(Row, int.MaxValue),
        Bytes(Row),
        Bytes(Row | 2, 8, Text | 1, -1),
        Bytes(Row | 2, 8, Text | 1, int.MaxValue),
        Bytes(Row | 2, 10, Text | 1, "abc"),
    ];

    [Fact]
    public void TheWriterLaysOutEveryKindOfValue()
    {
        var config = new Config();
        config.Levels.Add(new() { ID = 3, AIDamageScale = 0.5f, CrownHeadshot = -2 });
        config.Bots.Add(new() { ID = 7, RobotName = "Ёж", RobotCountry = CountryType.CN });

        // A number takes 8 bytes, tag and value, so six fields make 48. The Bots row has 44, as
        // its text takes 12: tag, length and two letters of two bytes each. Unset fields are
        // written as zeros.
        byte[] body = Bytes(
            Row | 1, 48, Int, 3, Float | 1, 0.5f, Int | 2, 0, Int | 3, 0, Int | 4, 0, Int | 5, -2,
            Row | 2, 44, Int, 7, Text | 1, "Ёж", Int | 2, 0, Member | 3, 61, Member | 4, 0);
        Assert.Equal(FileOf(body), TableFile.Write(config));
    }

    [Fact]
    public void TablesKeepTheirNumbersAndTheKindsOfTheirColumns()
    {
        // A table's position here is the number in its row tag, and each letter is the first of a
        // column's kind, so reordering either breaks files already built.
        const string Layout = "GameConst iiiiiiiiiii, Levels ifiiii, Bots isiee, Props iesiiii, Match iei, " +
            "BotWeapons ieiiiifff, AdRewards iesiiiiiii, BoxRewards ieii, SignInRewards iei, FunGuide ieii, " +
            "Chapters ieiii, SupplyBox iei, Weapons ieeiiiiii, Language isssss";
        IReadOnlyList<Table> tables = new Config().Tables;

        Assert.Equal(Layout, string.Join(", ", tables.Select(table => $"{table.Name} {KindsOf(table)}")));
        Assert.All(tables, table => Assert.All(table.Columns, (column, index) => Assert.Equal(index, column.Number)));

        static string KindsOf(Table table) => string.Concat(table.Columns.Select(c => char.ToLower($"{c.Kind}"[0])));
    }

    [Fact]
    public void FieldsMayBeReorderedRepeatedOrLeftOutAndStrayBytesAreIgnored()
    {
        // The first row's 40 bytes are 8 + 12 + 8 + 4 + 8: the unknown Int | 77 is skipped as a
        // bare tag, and the second ID wins over the first. Row | 14 lies past the last table and
        // is skipped the same way.
        byte[] body = Bytes(
            Row | 2, 40, Member | 3, 999, Text | 1, "a\\nb", Int, 1, Int | 77, Int, 2,
            Row | 14,
            Row | 1, 8, Float | 1, 1.5f,
            Row | 2, 9, Text | 1, 1, new byte[] { 0xFF },
            Row | 13, 8, Text | 2, "",
            new byte[] { 1, 2, 3 });

        Config config = Load(body);

        Assert.Equal(
            [(2, "a\\nb", (CountryType)999), (0, "\uFFFD", CountryType.UN)],
            config.Bots.Select(bot => (bot.ID, bot.RobotName, bot.RobotCountry)));
        Assert.Equal(1.5f, Assert.Single(config.Levels).AIDamageScale);
        Assert.Equal(("", ""), (config.Language[0].English, config.Language[0].Spanish));
    }

    [Theory]
    [InlineData("TT", 4, EmptyDigest, EmptyDigest, TableHeaderResult.Accepted)]
    [InlineData("tt", 4, EmptyDigest, EmptyDigest, TableHeaderResult.WrongTag)]
    [InlineData("TT", 5, EmptyDigest, EmptyDigest, TableHeaderResult.WrongVersion)]
    [InlineData("TT", 4, "another", EmptyDigest, TableHeaderResult.WrongBuildID)]
    [InlineData("TT", 4, EmptyDigest, "D41D8CD98F00B204E9800998ECF8427E", TableHeaderResult.WrongChecksum)]
    public void OnlyAnExactHeaderIsAccepted(string tag, int version, string build, string sum, TableHeaderResult result)
    {
        var file = new MemoryStream(Bytes(tag, version, build, sum));

        // One stream serves both calls, so the load must work wherever the header check leaves the
        // position. A refused header gives null, not an exception.
        Assert.Equal(result, new TableReader(file, file.Length).CheckHeader(EmptyDigest));
        Assert.Equal(result == TableHeaderResult.Accepted, Config.Stream2Config(file) is not null);
    }

    [Theory]
    [MemberData(nameof(BodiesOutOfBound))]
    public void ALengthThatIsNegativeOrPassesItsBoundFailsTheLoad(byte[] body) =>
        Assert.Equal("Out of struct bound", Assert.Throws<InvalidDataException>(() => Load(body)).Message);

    [Fact]
    public void AnIdMayServeOnlyOneRowOfATable() =>
        Assert.Throws<InvalidDataException>(() => Load(Bytes(Row | 12, 8, Int, 5, Row | 12, 8, Int, 5)));

    [Fact]
    public void ALookupGivesTheRowOrTheFallbackOrAnErrorLine()
    {
        // The ID 5 may appear in both tables, since IDs need to be unique only within one.
        Config config = Load(Bytes(Row | 12, 8, Int, 5, Row | 3, 8, Int, 5));
        var fallback = new WeaponsDefine();
        List<string> lines = [];
        config.TableLogger.Outputs += lines.Add;

        Assert.Same(config.Weapons[0], config.GetWeaponsByID(5, fallback));
        Assert.Same(fallback, config.GetWeaponsByID(7, fallback));
        Assert.Null(config.GetWeaponsByID(7));
        config.Clear();
        Assert.Empty(config.Props);
        Assert.Null(config.GetPropsByID(5));
        // Three lookups missed but only two lines are logged: a miss with a fallback is silent.
        Assert.Equal(["GetWeaponsByID failed, ID: 7", "GetPropsByID failed, ID: 5"], lines);
    }

    private static Config Load(byte[] body) => Config.Stream2Config(new MemoryStream(FileOf(body)))!;

    private static byte[] FileOf(byte[] body) =>
        Bytes("TT", 4, EmptyDigest, Convert.ToHexStringLower(MD5.HashData(body)), body);

    /// <summary>
    /// Text becomes its UTF-8 byte count followed by the bytes. Whatever is not an int, float or
    /// string must be a byte array, or the cast throws.
    /// </summary>
    private static byte[] Bytes(params object[] values) =>
    [
        .. values.SelectMany(value => value switch
        {
            int whole => BitConverter.GetBytes(whole),
            float real => BitConverter.GetBytes(real),
            string text => Bytes(Encoding.UTF8.GetByteCount(text), Encoding.UTF8.GetBytes(text)),
            _ => (byte[])value,
        }),
    ];
}
