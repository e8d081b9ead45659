using System.Numerics;
using HillHaul.Game.World;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>Lays one piece out once per landscape through the terrain builder, one row above another.</summary>
public sealed class TerrainSheetRows : Component
{
    public int piece;

    public bool isFinish;

    public int[] landscapes = [];

    public float spacing = 30f;

    /// <summary>A piece laid after each row's piece (or -1): the road works need road to lie on.</summary>
    public int followedBy = -1;

    protected override void Start()
    {
        var terrain = GetComponent<TerrainManager>()!;
        for (var r = 0; r < landscapes.Length; r++)
        {
            terrain.InstantiateTerrain(piece, landscapes[r], 0f, isFinish);
            var placed = terrain.currentTerrains[^1];
            placed.Transform.Position = new Vector3(TerrainManager.RouteStartX, -r * spacing, 0f);
            if (followedBy >= 0)
            {
                terrain.InstantiateTerrain(followedBy, landscapes[r], 0f, false);
                terrain.currentTerrains[^1].Transform.Position = new Vector3(TerrainManager.RouteStartX + TerrainPieces.Width(piece), -r * spacing, 0f);
            }
        }
    }
}
