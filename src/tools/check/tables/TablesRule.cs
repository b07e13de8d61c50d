using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The CSV files can be read, hold what the rules take for granted, and are what config.bin holds.</summary>
internal sealed class TablesRule : ICheckRule
{
    public void Check(CheckedContent content, Problems problems)
    {
        var sources = new TableSources(content.Folder, problems.Add);

        // A cell that could not be read stands at its default, which would only set off false alarms.
        if (sources.IsSound)
        {
            new TableAudit(sources, content.Catalogues, problems).Run();
            CheckBuiltFiles(sources.Config, content.Folder, problems);
        }
    }

    private static void CheckBuiltFiles(Config config, string folder, Problems problems)
    {
        byte[] expected = TableFile.Write(config);
        foreach (string file in TableFile.Paths)
        {
            string path = Path.Combine(folder, file);
            if (!File.Exists(path) || !File.ReadAllBytes(path).SequenceEqual(expected))
            {
                problems.Add(file, "file", "It is not what the CSV files hold. Run the tables tool.");
            }
        }
    }
}
