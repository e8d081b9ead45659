using System.Numerics;

namespace HillHaul.Game.Missions;

/// <summary>
/// One licence exam: passing it unlocks <see cref="Material"/> for missions. The exam carries
/// <see cref="Loads"/> of its own material in a lent vehicle that starts at that material's
/// loading station, against a fixed time limit. Kind and position are kept as listed so the
/// table can be checked against the material numbering rather than derived from it.
/// </summary>
/// <param name="Material">Material number 2 to 20; also the exam's number.</param>
/// <param name="Kind">Kind index 0 to 4 (wooden, granular I, nutritional, granular II, metal).</param>
/// <param name="PositionInKind">Place of the material within its kind, 1 to 4.</param>
/// <param name="Loads">How many loads of the material the exam asks for.</param>
/// <param name="Vehicle">Number of the lent vehicle, 1 to 18; it need not be owned.</param>
/// <param name="X">Start x of the lent vehicle.</param>
/// <param name="Y">Start y of the lent vehicle.</param>
/// <param name="Price">What passing the exam charges, as a positive amount.</param>
/// <param name="TimeLimitSeconds">Time allowed for the run.</param>
public sealed record LicenseExam(
    int Material,
    int Kind,
    int PositionInKind,
    int Loads,
    int Vehicle,
    float X,
    float Y,
    int Price,
    int TimeLimitSeconds)
{
    /// <summary>The price as the run's prize: negative, so winning the exam takes the money.</summary>
    public int Cost => -Price;

    /// <summary>Where the lent vehicle stands when the run begins; routes have no depth.</summary>
    public Vector3 StartPosition => new(X, Y, 0f);
}
