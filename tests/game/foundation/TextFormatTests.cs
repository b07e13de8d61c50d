/*
 * Pins the exact output of the text helpers. StrExt.Format and the StringBuilder Concat extensions
 * are compared with literal strings, and the two Utils clock formatters with second counts. One
 * test measures allocated bytes rather than text, so a change that keeps the output right can
 * still fail here.
 */
using System.Text;
using QuickVolley.Rules;

namespace QuickVolley.Tests;

public sealed class TextFormatTests
{
    /// <summary>
    /// Bad placeholders do not throw: with one argument, index 3 prints 0, index 5 prints nothing,
    /// and an unclosed brace is copied as it stands. The width in {0,8} is accepted but adds no
    /// padding.
    /// </summary>
    [Theory]
    [InlineData("x{0}", 12, "x12")]
    [InlineData("{0}", int.MinValue, "-2147483648")]
    [InlineData("{0:000}", -5, "-005")]
    [InlineData("{0:00}", 1234, "1234")]
    [InlineData("{0:X} {0:X4} {0:000X} {0:00000X1}", 255, "FF 00FF 0FF FF")]
    [InlineData("[{5}{a}{}]", 1, "[]")]
    [InlineData("a{{b} }}{0}", 1, "a{b} }}1")]
    [InlineData("{0,8}|{3}", 7, "7|0")]
    [InlineData("{0} {0", 7, "7 {0")]
    [InlineData("{", 7, "{")]
    public void PlaceholdersAreFilled(string format, int value, string expected) =>
        Assert.Equal(expected, StrExt.Format(format, value));

    [Fact]
    public void TextsAndNumbersMix()
    {
        string mixed = StrExt.Format("{0}{1}{2} {3} {4:.00}", 3, "/", -7, uint.MaxValue, -1.256f);
        Assert.Equal("3/-7 4294967295 -1.26", mixed);
        // 7 padded to width 3 gives "..7", and 5 in base 2 gives "101".
        Assert.Equal("..7101", new StringBuilder().Concat(7, 3, '.').Concat(5u, 0, '0', 2).ToString());
    }

    [Fact]
    public void ALongTextComesOutWholeAndLeavesNothingBehind()
    {
        // The short call after the long one would show leftover characters if text survived
        // between calls.
        string name = new('n', 200);
        Assert.Equal(name + "1234", StrExt.Format("{0}{1}", name, 1234));
        Assert.Equal("x1", StrExt.Format("{0}{1}", "x", 1));
    }

    [Fact]
    public void OnlyTheResultIsAllocated()
    {
        // "12/300" has six characters, hence the six-character string as the yardstick.
        Assert.Equal(BytesFor(() => new string('x', 6)), BytesFor(() => StrExt.Format("{0}{1}{2}", 12, "/", 300)));

        static long BytesFor(Func<string> make)
        {
            // The first call takes one-time allocations, such as static set-up, out of the
            // measured second call.
            make();
            long before = GC.GetAllocatedBytesForCurrentThread();
            make();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    /// <summary>
    /// Negative seconds count as 0. The countdown does not wrap its minutes: 3725 s is 62:05 there
    /// and 01:02:05 on the clock.
    /// </summary>
    [Theory]
    [InlineData(-1, "00:00", "00:00:00")]
    [InlineData(59, "00:59", "00:00:59")]
    [InlineData(600, "10:00", "00:10:00")]
    [InlineData(3725, "62:05", "01:02:05")]
    [InlineData(360000, "6000:00", "100:00:00")]
    public void ClocksArePadded(int seconds, string countDown, string clock)
    {
        Assert.Equal(countDown, Utils.GetCountDownFormat(seconds));
        Assert.Equal(clock, Utils.GetSecondString(seconds));
    }
}
