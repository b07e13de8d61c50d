/*
 * Checks text measuring, wrapping, shrinking, shortening, colour tags and caret positions. Layout
 * results such as LineCount and ShownFontSize are read right after a property changes, with no
 * Step, so they must be up to date on reading. What is really shown is judged from the draw list,
 * where a letter takes four vertices. WidthOf supplies real measured widths, so several tests can
 * scale a label to its text rather than rely on fixed numbers.
 */
namespace QuickVolley.Tests;

public class UiTextTests : CanvasTest
{
    [Fact]
    public void EveryWeightHasTheGamesAlphabetsAndKerns()
    {
        foreach (FontWeight weight in Enum.GetValues<FontWeight>())
        {
            Assert.All("Azñãç¿ЖёЯ∞×", letter => Assert.True(Typeface.Of(weight).Has(letter)));
            // Kerning has to pull the pair together by more than half a unit, which rounding alone
            // should not reach.
            Assert.True(WidthOf("AV", weight) < WidthOf("A", weight) + WidthOf("V", weight) - 0.5f);
        }
    }

    /// <summary>
    /// The label is 75 high, enough for three lines, so four lines overflow although each word
    /// fits. A word split between letters also counts as overflow, but a break after a hyphen does
    /// not. At width 0 there is still one letter on each line.
    /// </summary>
    [Theory]
    [InlineData("one two three", 200f, 1, false)]
    [InlineData("one two three", 90f, 2, false)]
    [InlineData("one\n\nthree", 200f, 3, false)]
    [InlineData("auto-fire", 60f, 2, false)]
    [InlineData("one two three four", 55f, 4, true)]
    [InlineData("unbreakable", 90f, 2, true)]
    [InlineData("ab", 0f, 2, true)]
    public void WrapsAtSpacesAndReportsWhatDoesNotFit(string words, float width, int lines, bool overflows)
    {
        UiText text = Label(words, width, 75f);
        text.Wraps = true;
        Assert.Equal((lines, overflows), (text.LineCount, text.IsOverflowing));
    }

    [Fact]
    public void ShrinksOnlyAsFarAsNeededAndAllowed()
    {
        UiText text = Label("Продолжить", WidthOf("Продолжить") * 0.75f, 30f);
        Assert.True(text.IsOverflowing);

        text.MinFontSize = 12f;
        // The text has three quarters of the width it needs, so the size drops from 20 to 15,
        // which is above the minimum of 12.
        Assert.Equal((15f, false), (text.ShownFontSize, text.IsOverflowing));

        text.Rect.Width = 20f;
        Assert.Equal((12f, true), (text.ShownFontSize, text.IsOverflowing));

        text.Text = "1";
        // The size is worked out afresh from 20 for each text, so a short one is not left small.
        Assert.Equal(20f, text.ShownFontSize);
    }

    [Fact]
    public void ALineThatCannotShrinkEnoughEndsInAnEllipsisAndComesBackWholeWhenThereIsRoom()
    {
        const string name = "ЩЖШЮЩЖШЮЩЖШЮЩЖШЮ";

        // The measuring label stays in the scene and draws its letters too.
        float full = WidthOf(name);
        // Fitting whole would take size 8, below the minimum of 12, so shrinking alone cannot
        // succeed.
        UiText text = Label(name, full * 0.4f, 30f);
        text.MinFontSize = 12f;
        text.Ellipsis = true;
        Assert.Equal((true, false, 12f), (text.IsShortened, text.IsOverflowing, text.ShownFontSize));

        // The ellipsis and some of the letters.
        int drawn = Draw().Vertices.Length / 4 - name.Length;
        Assert.InRange(drawn, 2, name.Length - 1);
        // Shortening affects only what is drawn, and the stored text stays whole, which lets it
        // return when there is room.
        Assert.Equal(name, text.Text);

        text.Rect.Width = full;
        Assert.Equal((false, false), (text.IsShortened, text.IsOverflowing));
        Assert.Equal(2 * name.Length, Draw().Vertices.Length / 4);
    }

    /// <summary>
    /// Closing an inner tag goes back to the outer colour, and a tag left open colours the rest. A
    /// tag with a bad colour or without a partner is shown letter by letter, as are all tags when
    /// rich text is off.
    /// </summary>
    [Theory]
    [InlineData("a<color=#ff0000>b</color>c", true, "wrw")]
    [InlineData("<color=#FF0000>a<color=#ffffff>b</color>c", true, "rwr")]
    [InlineData("<color=#ff0000>a", false, "wwwwwwwwwwwwwwww")]
    [InlineData("<color=#red>", true, "wwwwwwwwwwww")]
    [InlineData("</color><", true, "wwwwwwwww")]
    public void ColourTagsColourLettersAndAnythingElseIsShown(string source, bool rich, string colors)
    {
        Label(source, 400f, 30f).RichText = rich;
        // One quad is one letter, and its first vertex is enough to tell the colour.
        IEnumerable<char> drawn = Draw().Vertices.ToArray().Chunk(4)
            .Select(quad => quad[0].Color == Color.White.Packed ? 'w' : 'r');
        Assert.Equal(colors, string.Concat(drawn));
    }

    [Theory]
    [InlineData("")]
    [InlineData("Player 1 ")]
    [InlineData("two lines of text\nand a third")]
    public void APointOnACaretLeadsBackToItsIndex(string source)
    {
        UiText text = Label(source, 120f, 100f);
        text.Wraps = true;
        // The range includes source.Length, the caret behind the last letter, which is also the
        // only caret of an empty text.
        for (int index = 0; index <= source.Length; index++)
        {
            Assert.Equal(index, text.IndexAt(text.CaretAt(index).Center));
        }
    }

    private float WidthOf(string source, FontWeight weight = FontWeight.Medium)
    {
        // The zero size does not matter, because PreferredSize is what the text asks for and not
        // what it was given.
        UiText text = Label(source, 0f, 0f);
        text.Weight = weight;
        return text.PreferredSize.X;
    }
}
