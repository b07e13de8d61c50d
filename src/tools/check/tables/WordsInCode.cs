using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using QuickVolley.Content;
using QuickVolley.Rules;

namespace QuickVolley.Tools;

/// <summary>The word keys that the rules and the screens name in their code, read from their assemblies' literals.</summary>
internal static partial class WordsInCode
{
    private static readonly Lazy<string[]> Keys = new(Read);

    /// <summary>Every literal that reads as a word key, such as "&lt;START&gt;", in the game's and content's code.</summary>
    public static IReadOnlyList<string> All => Keys.Value;

    // Colour tags and the like hold '=' or '#', so a key is letters, digits and underscores only.
    [GeneratedRegex("^<[A-Za-z][A-Za-z0-9_]*>$")]
    private static partial Regex KeyPattern();

    private static string[] Read() =>
        [.. new[] { typeof(MultiLanguage).Assembly, typeof(EntryPoint).Assembly }
            .SelectMany(Literals)
            .Where(text => KeyPattern().IsMatch(text))
            .Distinct(StringComparer.Ordinal)
            .Order(StringComparer.Ordinal)];

    private static List<string> Literals(Assembly assembly)
    {
        using var file = new PEReader(File.OpenRead(assembly.Location));
        MetadataReader metadata = file.GetMetadataReader();
        List<string> literals = [];
        UserStringHandle handle = MetadataTokens.UserStringHandle(1);
        while (!handle.IsNil)
        {
            literals.Add(metadata.GetUserString(handle));
            handle = metadata.GetNextHandle(handle);
        }

        return literals;
    }
}
