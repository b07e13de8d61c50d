/*
 * Checks the tables tool, which builds the binary table files from the CSV files, on a temporary
 * copy of the data folder. Most cases run it as a separate process through Tables and judge the
 * exit code, the output and the files left behind; the first builds in this process instead. xUnit
 * makes a new instance for each test, so each gets its own copy.
 */
using QuickVolley.Tools;

namespace QuickVolley.Tests;

public sealed class TablesToolTests : IDisposable
{
    private readonly TableWorkshop data = new();

    public void Dispose() => data.Dispose();

    [Fact]
    public void TheCommittedFilesAreCurrent()
    {
        // The callback throws at the first mistake, so the comparison below runs only on clean
        // sources.
        var sources = new TableSources(data.Folder, (file, field, why) => Assert.Fail($"{file}: {field}: {why}"));
        byte[] built = TableFile.Write(sources.Config);

        Assert.All(TableFile.Paths, file =>
            Assert.True(built.SequenceEqual(File.ReadAllBytes(data.PathOf(file))), "Run the tables tool."));
    }

    [Fact]
    public void ANewFileOfWordsReachesBothGroups()
    {
        // One file gathers the hard cases: a byte order mark, columns out of order, an empty line,
        // and a quoted field with a comma, doubled quotes and a line break, which is read back as
        // a plain \n.
        File.WriteAllText(
            data.PathOf("tables/Language/zz.csv"),
            "\uFEFFWordName,Spanish,English,Russian,Portuguese\r\n\r\n" +
            "<Hi>,Hola,\"Hi, \"\"you\"\"\r\nthere\",Привет,Olá\r\n");

        Assert.Equal(0, Tables("--data", data.Folder).ExitCode);

        Assert.All(TableFile.Paths, file =>
        {
            LanguageDefine word = Config.Load(data.PathOf(file)).Language[^1];
            Assert.Equal(("Hi, \"you\"\nthere", "Привет", "Hola"), (word.English, word.Russian, word.Spanish));
        });
    }

    [Fact]
    public void EveryMistakeIsNamedAndNothingIsWritten()
    {
        data.Edit("Match", "UnlockLevel", "UnlockLvl");
        data.Edit("Props", ",Grenade,", ",Granade,");
        data.Edit("Levels", @"\n1,[\d.]+", "\n1,NaN");
        data.Edit("Bots", @"\n2,", "\n1,");
        data.Edit("SupplyBox", @"\n2,", "\n2,,");
        File.Delete(data.PathOf("tables/FunGuide.csv"));
        // With the built file gone beforehand, its absence afterwards proves that the tool wrote
        // none.
        File.Delete(data.PathOf(TableFile.Paths[0]));

        Outcome outcome = Tables("--data", data.Folder);

        Assert.Equal(1, outcome.ExitCode);
        // The renamed heading counts twice, as an unknown column and a missing one, while the
        // extra comma in SupplyBox shifts the values and is named by line alone.
        Assert.All(
            [
                "Match.csv: UnlockLvl", "Match.csv: UnlockLevel", "Props.csv: line 2, Type",
                "Levels.csv: line 2, AIDamageScale", "Bots.csv: line 3, ID", "SupplyBox.csv: line 3", "FunGuide.csv",
            ],
            place => Assert.Contains($"tables/{place}:", outcome.Error));
        Assert.False(File.Exists(data.PathOf(TableFile.Paths[0])));
    }

    [Fact]
    public void ReadCountsTheRowsOrSaysWhyAFileIsRefused()
    {
        string file = data.PathOf(TableFile.Paths[0]);
        Assert.Contains("Weapons: 19", Tables("--read", file).Output);

        // Losing the last byte leaves the header whole, so only the checksum can tell.
        File.WriteAllBytes(file, File.ReadAllBytes(file)[..^1]);
        Outcome cut = Tables("--read", file);
        Assert.Equal(new Outcome(1, "", $"{file}: Wrong checksum: the file was cut or altered"), cut);

        File.Delete(file);
        Assert.Equal(new Outcome(1, "", $"{file}: The file is missing"), Tables("--read", file));
    }

    private static Outcome Tables(params string[] arguments) =>
        OtherProcess.Run(OtherProcess.Ours("Tools", ["tables", .. arguments]));
}
