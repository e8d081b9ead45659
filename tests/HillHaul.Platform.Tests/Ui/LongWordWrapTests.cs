/*
 * Runs the line breaker with a measurer that makes each character ten units wide, so the cuts can
 * be worked out by hand, and that counts the characters it is asked to measure. One test holds
 * that count to a limit for a single huge word; the other checks where a long word with surrogate
 * pairs is cut among short ones.
 */
using HillHaul.Platform.Ui;

namespace HillHaul.Platform.Tests.Ui;

/// <summary>Wrapping a word far wider than its box costs about its length, and cuts it where it should.</summary>
public sealed class LongWordWrapTests
{
    [Theory]
    [InlineData(30_000)]
    [InlineData(1_000_000)]
    public void One_unbreakable_word_is_cut_into_full_lines_in_linear_work(int length)
    {
        var measurer = new CountingMeasurer();
        var lines = new List<TextLineBreaker.LineRange>();
        var word = new string('x', length);

        // Measuring the whole rest of the word for each line would come to about 25 billion
        // characters for the longer word, against a limit of 20 million.
        var broke = TextLineBreaker.Break(measurer, word, 10f, false, true, 200f, lines);

        Assert.True(broke);
        // A width of 200 holds 20 characters and both lengths divide by 20, so no short line is
        // left over: 30,000 characters give 1,500 lines.
        Assert.Equal(length / 20, lines.Count);
        Assert.All(lines, l => Assert.Equal(20, l.Length));
        Assert.Equal(length - 20, lines[^1].Start);

        // Every character measured a bounded number of times, not once per line that follows it.
        Assert.True(measurer.CharactersMeasured < 20L * length, $"{measurer.CharactersMeasured} characters measured for a word of {length}");
    }

    [Fact]
    public void A_long_word_among_short_ones_keeps_the_short_ones_whole_and_never_splits_a_pair()
    {
        var measurer = new CountingMeasurer();
        var lines = new List<TextLineBreaker.LineRange>();
        var pair = "\U0001F69A";
        var text = "go " + string.Concat(Enumerable.Repeat("ab" + pair, 10)) + " now";

        // A width of 75 holds seven characters. The seventh of the long word is the first half of
        // its second pair, so a cut made by width alone would split it.
        TextLineBreaker.Break(measurer, text, 10f, false, true, 75f, lines);

        var shown = lines.Select(l => text.Substring(l.Start, l.Length)).ToList();
        Assert.Equal("go", shown[0]);
        Assert.Equal("now", shown[^1]);
        Assert.All(shown, s => Assert.False(char.IsHighSurrogate(s[^1]), $"'{s}' ends in half a pair"));
        Assert.All(shown, s => Assert.True(s.Length * 10f <= 75f || s.Length == 1, $"'{s}' is wider than the box"));
        // Joining the middle lines must give back the long word, so no character is lost or
        // doubled at a cut.
        Assert.Equal(string.Concat(Enumerable.Repeat("ab" + pair, 10)), string.Concat(shown.Skip(1).SkipLast(1)));
    }

    /// <summary>Ten units a character; counts how much text was measured.</summary>
    private sealed class CountingMeasurer : ITextMeasurer
    {
        public long CharactersMeasured { get; private set; }

        public float PixelsPerUnit { get; set; } = 1f;

        public float MeasureWidth(ReadOnlySpan<char> text, float fontSize, bool bold)
        {
            // Counts UTF-16 units, so a surrogate pair adds two here and is 20 units wide.
            CharactersMeasured += text.Length;
            return text.Length * 10f;
        }

        public float LineHeight(float fontSize) => fontSize;

        public float Ascent(float fontSize) => fontSize * 0.8f;
    }
}
