using System.Globalization;

namespace HillHaul.Game.Tests.Playthrough;

/// <summary>The numbers a sweep's variable names: "all", or numbers and ranges such as "1-20,45".</summary>
internal static class SweepNumbers
{
    /// <summary>
    /// The numbers asked for within <paramref name="first"/> to <paramref name="last"/>, in order;
    /// just <paramref name="first"/> when nothing is asked, so a skipped sweep still has a case.
    /// </summary>
    public static IReadOnlyList<int> Parse(string? asked, int first, int last)
    {
        var numbers = new List<int>();
        foreach (var part in (asked ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            string[] ends = part == "all" ? [first.ToString(CultureInfo.InvariantCulture), last.ToString(CultureInfo.InvariantCulture)] : part.Split('-');
            var from = int.Parse(ends[0], CultureInfo.InvariantCulture);
            var to = int.Parse(ends[^1], CultureInfo.InvariantCulture);
            for (var n = Math.Max(first, from); n <= Math.Min(last, to); n++)
            {
                numbers.Add(n);
            }
        }

        if (numbers.Count == 0)
        {
            numbers.Add(first);
        }

        return numbers;
    }
}
