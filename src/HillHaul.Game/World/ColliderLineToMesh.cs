using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// Draws the grass edge of a terrain piece: a band of constant thickness under the ground surface
/// of the piece's outline, built once when the piece is created. It sits on a child of the piece
/// and draws over the fill.
/// </summary>
public sealed class ColliderLineToMesh : Component
{
    /// <summary>How far the band reaches below the surface, in world units.</summary>
    public const float Thickness = 0.4f;

    /// <summary>Points at or below this height (piece space) belong to the sides and bottom, not the surface.</summary>
    public const float SurfaceFloor = -18f;

    /// <summary>How far sideways the band's lower edge steps where the surface does not run to the right.</summary>
    public const float StepAside = 0.1f;

    private const float SameX = 0.001f;

    /// <summary>Set on the template: the ground outline of the piece whose surface the band follows.</summary>
    public PolygonCollider2D? parentPolyCol;

    /// <summary>
    /// Builds the band along the surface of <see cref="parentPolyCol"/> and hands it to this
    /// object's mesh filter.
    /// </summary>
    public void RenderLine()
    {
        if (parentPolyCol == null)
        {
            return;
        }

        // The band relies on the outline starting at its top-left corner. The piece's fill may
        // rotate the outline to make it so, and the engine wakes components in no promised order,
        // so the fill is built here first when it has not been yet: the band always reads the
        // outline as the fill left it.
        parentPolyCol.GetComponent<ColliderToMesh>()?.BuildOnce();

        var mesh = OutlineMesh.Build("GroundLine", BandOutline(parentPolyCol.Points));
        var filter = GetComponent<MeshFilter>();
        if (filter != null)
        {
            filter.Mesh = mesh;
        }
    }

    /// <summary>
    /// The band's closed outline for a clockwise ground outline that starts at its top-left corner:
    /// the surface from left to right, then the same points lowered by the thickness from right to
    /// left, with the lower edge pushed sideways wherever it would not run strictly leftwards.
    /// </summary>
    public static Vector2[] BandOutline(Vector2[] ground)
    {
        ArgumentNullException.ThrowIfNull(ground);
        var m = 0;
        foreach (var p in ground)
        {
            if (p.Y > SurfaceFloor)
            {
                m++;
            }
        }

        var band = new Vector2[2 * m];
        var k = 0;
        foreach (var p in ground)
        {
            if (p.Y > SurfaceFloor)
            {
                band[k] = p;
                band[(2 * m) - 1 - k] = new Vector2(p.X, p.Y - Thickness);
                k++;
            }
        }

        // Under a vertical step or an overhang the lowered copy would run straight down or back
        // over itself; a small sideways step keeps the band a simple outline that triangulates.
        // Each pair sees the points the pair before it moved.
        for (var a = m; a <= (2 * m) - 2; a++)
        {
            var p = band[a];
            var q = band[a + 1];
            if (p.X < q.X || MathF.Abs(p.X - q.X) < SameX)
            {
                if (p.Y < q.Y)
                {
                    band[a + 1] = new Vector2(p.X - StepAside, q.Y);
                }
                else
                {
                    band[a] = new Vector2(q.X + StepAside, p.Y);
                }
            }
        }

        return band;
    }

    protected override void Awake()
    {
        var renderer = GetComponent<MeshRenderer>();
        if (renderer != null)
        {
            renderer.SortingLayerName = GameLayers.TerrainLine;
        }

        RenderLine();
    }
}
