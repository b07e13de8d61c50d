namespace QuickVolley.Rules;

/// <summary>Gives the text of a word key in the system's language, which is read once per run.</summary>
public sealed class MultiLanguage
{
    private readonly List<LanguageDefine> languageData;
    private readonly string currentLanguage;
    private readonly Dictionary<string, string> currentData = [];
    private static MultiLanguage? _instance;

    private MultiLanguage()
    {
        languageData = Global.tableData?.Language
            ?? throw new InvalidOperationException("A word was asked for before the tables were loaded.");
        currentLanguage = Platform.Host.Language;
        foreach (LanguageDefine row in languageData)
        {
            // The content check reports a key that is there twice; in the game its first row counts.
            currentData.TryAdd(row.WordName, TextOf(row));
        }
    }

    public static MultiLanguage Instance => _instance ??= new MultiLanguage();

    /// <summary>Keys stand in angle brackets and are case-sensitive. An unknown one gives the empty text.</summary>
    public string GetWord(string WordID) => currentData.GetValueOrDefault(WordID, "");

    private string TextOf(LanguageDefine row) => currentLanguage switch
    {
        "ru" => row.Russian,
        "pt" => row.Portuguese,
        "es" => row.Spanish,
        _ => row.English,
    };
}
