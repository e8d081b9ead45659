using System.Globalization;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The lines of an overlay's countdown, made once when it opens so the countdown changes its text
/// without building strings each frame: index s reads "prefix s s"; index 0 is left empty.
/// </summary>
internal static class CountdownLabels
{
    public static string[] Make(string prefix, int seconds)
    {
        var labels = new string[seconds + 1];
        for (var s = 1; s < labels.Length; s++)
        {
            labels[s] = prefix + s.ToString(CultureInfo.InvariantCulture) + " s";
        }

        return labels;
    }
}
