/*
 * Checks how MultiLanguage turns a key into a word: the language is settled at Boot from the
 * host's setting, and keys are looked up in the language table. Another test compares the letters
 * of that table with the typeface.
 */
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class LanguageTests : GameTest
{
    private static MultiLanguage Words => MultiLanguage.Instance;

    [Theory]
    [InlineData("en", "Settings")]
    [InlineData("ru", "Настройки")]
    [InlineData("pt", "Configurações")]
    [InlineData("es", "Ajustes")]
    [InlineData("fr", "Settings")]
    public void TheSystemLanguageChoosesTheWordsForTheWholeRun(string language, string expected)
    {
        App.Host.Language = language;
        Boot();
        Assert.Equal(expected, Words.GetWord("<Setting>"));

        // Changing the host's language after Boot must leave the chosen words as they were.
        App.Host.Language = language == "ru" ? "en" : "ru";
        Assert.Equal(expected, Words.GetWord("<Setting>"));
    }

    [Fact]
    public void KeysAreExactAndTheFirstRowOfAKeyCounts()
    {
        Boot();
        // The added row repeats an existing key, and the earlier row must still win.
        Global.tableData.Language.Add(new() { WordName = "<START>", English = "Again" });

        Assert.Equal("START", Words.GetWord("<START>"));
        Assert.Equal("", Words.GetWord("<start>"));
        Assert.NotEqual(Words.GetWord("<Random>"), Words.GetWord("<RANDOM>"));
    }

    [Fact]
    public void AskingTooEarlyDoesNotSpoilTheRun()
    {
        // The failed request must not leave a half-made instance behind, or the lookup after Boot
        // would fail as well.
        Assert.Throws<InvalidOperationException>(() => Words);

        Boot();

        Assert.Equal("START", Words.GetWord("<START>"));
    }

    [Fact]
    public void TheTypefaceHasEveryLetterOfEveryLanguage()
    {
        Boot();
        Typeface typeface = Typeface.Of(FontWeight.Regular);

        IEnumerable<char> letters = Global.tableData.Language
            .SelectMany(row => row.English + row.Russian + row.Portuguese + row.Spanish);

        Assert.DoesNotContain(letters, letter => !typeface.Has(letter));
    }
}
