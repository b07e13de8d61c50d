/*
 * Defines a command with two paths, each returning 0 for success and 1 for a reported failure.
 * Build loads the CSV files through TableSources, and only if all of them are sound does it
 * serialise them once and write the same bytes to each path of TableFile. Read loads a finished
 * table file and prints its row counts.
 */
using System.CommandLine;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The verb "tables": builds config.bin from the CSV files, or says what a table file holds.</summary>
internal static class TablesCommand
{
    private static readonly Option<string> Data = new("--data")
    {
        Description = "The data folder to build in.",
        DefaultValueFactory = _ => "data",
    };

    private static readonly Option<string> ReadFile = new("--read")
    {
        Description = "Builds nothing, but prints this file's row count per table, or why it is refused.",
    };

    public static Command Create()
    {
        var command = new Command("tables", "Builds config.bin from the CSV files.") { Data, ReadFile };
        // ReadFile has no default, so its value is null unless --read is given; when it is, --data
        // plays no part.
        command.SetAction(options => options.GetValue(ReadFile) is { } file
            ? Read(file)
            : Build(options.GetRequiredValue(Data)));
        return command;
    }

    private static int Build(string folder)
    {
        // Without this check a mistyped folder would be reported as one unreadable CSV file per
        // table.
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder \"{folder}\". Run this from the repository's root.");
            return 1;
        }

        // The constructor does all the reading and reports as it goes, so every mistake is printed
        // before IsSound is asked.
        var sources = new TableSources(
            folder, (file, field, message) => Console.Error.WriteLine($"{file}: {field}: {message}"));
        if (!sources.IsSound)
        {
            return 1;
        }

        byte[] bytes = TableFile.Write(sources.Config);
        foreach (string path in TableFile.Paths.Select(file => Path.Combine(folder, file)))
        {
            // Creates the group's folder if it is missing and does nothing if it exists.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
            Console.WriteLine($"{path}: {bytes.Length} bytes");
        }

        return 0;
    }

    private static int Read(string file)
    {
        try
        {
            foreach (Table table in Config.Load(file).Tables)
            {
                Console.WriteLine($"{table.Name}: {table.Rows.Count}");
            }

            return 0;
        }
        catch (InvalidDataException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
