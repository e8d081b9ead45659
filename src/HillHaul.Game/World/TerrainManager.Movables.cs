using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

// Where the movable children of the road works pieces land: each drawn once, in child order,
// from [45, upper]; a draw past the threshold is pushed on by the shift, leaving a stretch where
// none of them is ever put.
public sealed partial class TerrainManager
{
    /// <summary>The draw of one movable child: piece, child, upper bound, threshold, shift, and a fixed y (NaN keeps the template's).</summary>
    private static readonly (int Piece, int Child, float Upper, float Threshold, float Shift, float Y)[] MovableDraws =
    [
        (28, 1, 63f, 53f, 5f, -1f),
        (29, 1, 68f, float.PositiveInfinity, 0f, float.NaN),
        (29, 2, 68f, float.PositiveInfinity, 0f, float.NaN),
        (29, 3, 68f, float.PositiveInfinity, 0f, float.NaN),
        (29, 4, 58f, 53f, 10f, float.NaN),
        (29, 5, 58f, 53f, 10f, float.NaN),
        (30, 1, 68f, float.PositiveInfinity, 0f, float.NaN),
        (30, 2, 68f, float.PositiveInfinity, 0f, float.NaN),
        (30, 3, 62.5f, 55f, 5.5f, float.NaN),
    ];

    /// <summary>The lowest local x the draws give.</summary>
    public const float MovableLowerBound = 45f;

    /// <summary>Where a draw of <paramref name="drawn"/> puts the child: shifted on when past the threshold.</summary>
    public static float MovableX(float drawn, float threshold, float shift) => drawn > threshold ? drawn + shift : drawn;

    private void PlaceMovableChildren(GameObject piece, int terrainNumber)
    {
        foreach (var (number, child, upper, threshold, shift, y) in MovableDraws)
        {
            if (number != terrainNumber)
            {
                continue;
            }

            var x = MovableX(Runtime.Services.Random.Range(MovableLowerBound, upper), threshold, shift);
            var transform = piece.Transform.GetChild(child);
            var at = transform.LocalPosition;
            transform.LocalPosition = new Vector3(x, float.IsNaN(y) ? at.Y : y, 0f);
        }
    }
}
