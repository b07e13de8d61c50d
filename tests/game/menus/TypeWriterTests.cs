/*
 * Checks two typewriters that reveal a text on a label character by character. Rich() builds the
 * tag-aware one with a log of its ends, and TypeOut() steps it to the end and collects the
 * different texts on the way. The plain one is built in its own test. Timing is counted in frames,
 * with 60 of them to a second.
 */
namespace QuickVolley.Tests;

/// <summary>The two typewriters on a bare label: colour tags never half-typed, spaces, finishing early.</summary>
public sealed class TypeWriterTests : EngineTest
{
    private const string Tagged = "ab<color=#ffd736>cde</color>f gh";

    private static (TypeWriterRichAni Writer, UiText Label, List<int> Finished) Rich(bool richLabel = true)
    {
        // The node stays inactive until both components are on it, so the writer wakes with its
        // label present. The text "left over" shows that waking clears the label.
        var node = new Node("Tip", active: false);
        UiText label = node.Add(new UiText { Text = "left over", RichText = richLabel });
        TypeWriterRichAni writer = node.Add(new TypeWriterRichAni { delayOnSpace = 1f });
        // Holds the frame of each end, so its count tells how often the event was raised.
        var finished = new List<int>();
        writer.onFinished += () => finished.Add(Time.Frame);
        node.SetActive(true);
        return (writer, label, finished);
    }

    // Every label the reveal passes through, one per character typed.
    private static List<string> TypeOut(TypeWriterRichAni writer, UiText label, int mostFrames = 600)
    {
        var shown = new List<string>();
        // The frame limit keeps a writer that never ends from hanging the run.
        for (int frame = 0; frame < mostFrames && writer.IsActive; frame++)
        {
            Step();
            // Several frames pass between two characters, so a text is kept only when it differs
            // from the last.
            if (shown.Count == 0 || shown[^1] != label.Text)
            {
                shown.Add(label.Text);
            }
        }

        return shown;
    }

    [Fact]
    public void AColouredRunShowsInItsColourFromItsFirstCharacterAndTheTagsNeverHalfTyped()
    {
        (TypeWriterRichAni writer, UiText label, List<int> finished) = Rich();
        Assert.Equal("", label.Text);

        writer.WordByWord(Tagged);
        List<string> shown = TypeOut(writer, label);

        // The closing tag is there from the first coloured character, so the label never holds an
        // open tag. The nine entries are the nine visible characters; the tags take no step of
        // their own.
        Assert.Equal(
        [
            "a", "ab",
            "ab<color=#ffd736>c</color>", "ab<color=#ffd736>cd</color>", "ab<color=#ffd736>cde</color>",
            "ab<color=#ffd736>cde</color>f", "ab<color=#ffd736>cde</color>f ", "ab<color=#ffd736>cde</color>f g",
            Tagged,
        ], shown);
        Assert.Single(finished);
        Assert.True(writer.isComplete);
    }

    [Fact]
    public void EachCharacterTakesATwentiethOfASecondAndTheOneAfterASpaceASecondMore()
    {
        (TypeWriterRichAni writer, UiText label, _) = Rich();
        writer.WordByWord("a b");
        var changes = new List<(int Frame, string Text)>();
        for (int frame = 0; frame < 200 && writer.IsActive; frame++)
        {
            Step();
            if (changes.Count == 0 || changes[^1].Text != label.Text)
            {
                changes.Add((Time.Frame, label.Text));
            }
        }

        // A twentieth of a second is three frames; the space adds sixty more.
        Assert.Equal(["a", "a ", "a b"], changes.Select(change => change.Text));
        Assert.InRange(changes[1].Frame - changes[0].Frame, 3, 4);
        // 3 + 60 = 63 frames, with one frame of leeway for where the step falls.
        Assert.InRange(changes[2].Frame - changes[1].Frame, 63, 64);
    }

    [Fact]
    public void QuickShowAndANewTextFinishTheRunningOneAtOnceAndRaiseItsEndOnce()
    {
        (TypeWriterRichAni writer, UiText label, List<int> finished) = Rich();
        writer.WordByWord(Tagged);
        // Four frames leave the text half typed, so there is something for QuickShow to finish.
        Step(4);
        writer.QuickShow();
        Assert.Equal(Tagged, label.Text);
        Assert.Single(finished);
        // The finished writer must not reach its normal end later and raise the event again.
        Step(10);
        Assert.Single(finished);

        writer.WordByWord("first text");
        Step(4);
        writer.WordByWord("second");
        Assert.Equal(2, finished.Count);
        // The old text is completed on the label and its end raised inside the call, before the
        // new text shows its first character.
        Assert.Equal("first text", label.Text);
        List<string> shown = TypeOut(writer, label);
        Assert.Equal("second", shown[^1]);
        Assert.Equal("s", shown[0]);
        // One end for each of the three texts, whether it was cut short or typed out.
        Assert.Equal(3, finished.Count);
    }

    [Fact]
    public void AnEmptyTextFinishesAtTheFirstFrame()
    {
        (TypeWriterRichAni writer, UiText label, List<int> finished) = Rich();
        writer.WordByWord("");
        Step();
        Assert.Equal(("", 1), (label.Text, finished.Count));
        Assert.False(writer.IsActive);
    }

    [Fact]
    public void APlainLabelStepsOverAWholeColourTagAndShowsTheTagsAsTheyStand()
    {
        (TypeWriterRichAni writer, UiText label, _) = Rich(richLabel: false);
        // Two visible characters give two steps: the whole tag appears together with the "b" after
        // it, and stays readable because the label does not interpret it.
        writer.WordByWord("a<color=#ffd736ff>b");
        List<string> shown = TypeOut(writer, label);
        Assert.Equal(["a", "a<color=#ffd736ff>b"], shown);
    }

    /// <summary>
    /// The first character also waits a full interval: at 0.5 seconds it comes after about 30
    /// frames and the second after about 60, so 35 frames show only "a". At 0.1 seconds three
    /// characters need about 18 frames, well within 45.
    /// </summary>
    [Theory]
    [InlineData("abc", 0.1f, 45, "abc")]
    [InlineData("abc", 0.5f, 35, "a")]
    [InlineData("", 0.2f, 14, "")]
    public void ThePlainTypewriterShowsACharacterEverySoManySecondsOfGameTime(string text, float speed, int frames, string shown)
    {
        var node = new Node("Plain", active: false);
        UiText label = node.Add(new UiText { Text = "left over" });
        TypeWriterAni writer = node.Add(new TypeWriterAni());
        node.SetActive(true);
        writer.Init(text, speed);
        Assert.Equal("", label.Text);
        writer.Play();
        Step(frames);
        Assert.Equal(shown, label.Text);
        // The writer stays active exactly as long as characters are still missing.
        Assert.Equal(shown.Length < text.Length, writer.IsActive);
    }
}
