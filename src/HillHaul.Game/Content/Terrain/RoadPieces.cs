using System.Numerics;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>
/// The plain road pieces: hills, hollows, climbs and washboard between level joints. Almost every
/// piece is driven by the first tier's vehicles somewhere in the tables (a mission of the first
/// twenty or an exam lent one of them), so those keep under the first tier's slope with a margin
/// (13.5 degrees at the steepest); pieces 9, 15 and 24 first appear with the second tier and may
/// climb to 15.5 degrees. Difficulty otherwise comes from how long, how high and how close together
/// the features are. Most pieces begin with forty level units: a vehicle may start there, a
/// construction knocked down on the piece before lands there, and a machine station moved along
/// the road stands there.
/// </summary>
public static class RoadPieces
{
    /// <summary>The surface of plain piece <paramref name="piece"/>, from (0, -2) to (width, -2).</summary>
    public static Vector2[] Surface(int piece)
    {
        var s = new SurfaceProfile();
        _ = piece switch
        {
            // The first mission's piece: one low swell.
            0 => s.Level(40).Hill(30, 1.2f).Level(20),
            1 => s.Level(40).Hill(40, 2f).Level(10).Hill(30, -1.2f).Level(30),
            2 => s.Level(40).Bumps(30, 3, 0.5f).Level(10).Hill(50, 2.5f).Level(20),
            4 => s.Level(40).Ramp(30, 3f).Level(20).Hill(40, 2.5f).Level(10).Ramp(40, -5f).Level(20).Ramp(30, 2f).Level(20),
            5 => s.Level(40).Hill(50, 3.5f).Level(10).Hill(40, -2f).Level(15).Ramp(35, 4f).Level(20).Ramp(35, -4f).Level(5),
            6 => s.Level(40).Ramp(25, 2.5f).Hill(30, 1.5f).Ramp(25, -2.5f).Level(30),
            8 => s.Level(40).Bumps(24, 4, 0.4f).Level(16).Hill(40, 2.8f).Level(30),
            9 => s.Level(38).Ramp(30, 5f).Hill(30, 2f).Level(12).Ramp(45, -8f).Level(15).Hill(40, -2.5f).Ramp(30, 3f).Level(10),
            10 => s.Level(8).Hill(40, 2.8f).Level(12).Hill(36, 2.4f).Level(14).Ramp(40, 5f).Level(20).Ramp(40, -5f).Hill(30, -1.5f).Level(10),
            11 => s.Level(40).Hill(60, 4f).Level(15).Bumps(30, 3, 0.6f).Level(15).Ramp(30, -4f).Level(20).Ramp(30, 4f).Level(10),
            12 => s.Level(34).Ramp(36, 5f).Hill(30, 1.8f).Level(10).Ramp(46, -7f).Level(14).Hill(40, -2f).Ramp(40, 2f),
            13 => s.Level(8).Ramp(30, 3f).Hill(40, 2.5f).Ramp(30, -3f).Level(12).Bumps(40, 5, 0.5f).Level(10).Hill(60, 4f).Level(20),
            14 => s.Level(32).Hill(44, 3f).Level(14).Ramp(40, 6f).Level(16).Hill(30, 1.5f).Ramp(44, -6f).Level(30),
            15 => s.Level(8).Ramp(30, 5f).Hill(28, 2.2f).Ramp(30, -5f).Level(10).Hill(40, -3f).Level(10).Ramp(36, 6f).Level(10).Ramp(40, -6f).Level(8),
            16 => s.Level(40).Hill(50, 3f).Level(10).Hill(50, -3f).Level(10).Ramp(40, 5f).Level(10).Ramp(40, -5f),
            17 => s.Level(40).Hill(34, 2.2f).Level(16),
            18 => s.Level(40).Bumps(30, 3, 0.6f).Level(20),
            19 => s.Level(40).Ramp(40, 6f).Hill(30, 2f).Level(10).Ramp(40, -6f).Level(10).Hill(50, -3f).Level(30),
            20 => s.Level(8).Hill(50, 3.4f).Level(12).Ramp(34, 5f).Bumps(36, 4, 0.6f).Ramp(40, -5f).Level(10).Hill(40, 2.5f).Level(20),
            21 => s.Level(8).Ramp(40, -5f).Level(14).Ramp(40, 5f).Level(10).Hill(56, 4f).Level(12).Bumps(40, 4, 0.7f).Level(30),
            22 => s.Level(8).Hill(60, 4.2f).Level(10).Hill(40, -2.6f).Level(12).Ramp(34, 5f).Hill(24, 1.2f).Ramp(40, -5f).Level(22),
            23 => s.Level(40).Ramp(30, 4f).Level(12).Ramp(30, -4f).Bumps(48, 6, 0.55f).Level(10).Hill(60, 4.2f).Level(20),
            24 => s.Level(8).Ramp(36, 6.5f).Hill(30, 2.5f).Level(10).Ramp(40, -7f).Hill(36, -2.8f).Ramp(30, 0.5f).Bumps(40, 4, 0.8f).Level(20),
            25 => s.Level(32).Hill(40, 2.8f).Level(8).Hill(40, 2.8f).Level(10).Ramp(40, -5f).Level(20).Ramp(40, 5f).Level(20),
            26 => s.Level(40).Bumps(30, 3, 0.6f).Level(10).Hill(60, 4f).Level(10).Hill(50, -3f).Level(14).Hill(30, 1.5f).Level(6),
            27 => s.Level(8).Ramp(40, 5f).Hill(40, 2.5f).Level(10).Ramp(40, -5f).Level(12).Bumps(40, 5, 0.5f).Level(10).Hill(30, -1.6f).Level(20),
            _ => throw new ArgumentOutOfRangeException(nameof(piece), piece, "not a plain road piece"),
        };
        return s.Finish(TerrainPieces.Width(piece));
    }

    /// <summary>Builds plain piece <paramref name="piece"/>, detached.</summary>
    public static GameObject Build(int piece)
    {
        var surface = Surface(piece);
        var root = TerrainPieceBuilder.Ground(TerrainTemplates.PieceName(piece), surface);
        RoadSigns.AddRouteStart(TerrainPieceBuilder.FirstChild(root));
        TerrainPieceBuilder.Finish(root, surface, TerrainPieces.Width(piece));
        return root;
    }
}
