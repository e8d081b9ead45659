using System.Runtime.CompilerServices;

namespace HillHaul.Game.Content.Audio;

/// <summary>
/// A sine by table look-up with linear interpolation: several times faster than
/// <see cref="Math.Sin(double)"/>, and within 3e-7 of it, which is far below what a 16-bit
/// output can show. The frequency-modulated voices call it three times a sample.
/// </summary>
internal static class SineTable
{
    private const int Size = 4096;
    private static readonly float[] Table = Build();

    /// <summary>sin(2 pi x) for a phase in cycles (any value, negative too).</summary>
    public static float Cycles(double phase)
    {
        var position = (phase - Math.Floor(phase)) * Size;
        var index = (int)position;
        var t = (float)(position - index);
        return Table[index] + (t * (Table[index + 1] - Table[index]));
    }

    /// <summary>The table itself, for hot loops that hold it in a local (see <see cref="Turns"/>).</summary>
    public static float[] Values => Table;

    /// <summary>
    /// sin(2 pi x) for a phase in cycles from -8 up (a wrapped oscillator phase plus a
    /// modulation term), all in float, on a table the caller holds: a loop compiled for speed
    /// from the start would otherwise check the class's initialisation on every call.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Turns(float[] table, float phase)
    {
        var position = (phase + 8f) * Size;
        var index = (int)position;
        var t = position - index;
        index &= Size - 1;
        var a = table[index];
        return a + (t * (table[index + 1] - a));
    }

    private static float[] Build()
    {
        var table = new float[Size + 1];
        for (var i = 0; i <= Size; i++)
        {
            table[i] = (float)Math.Sin(2d * Math.PI * i / Size);
        }

        return table;
    }
}
