using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>The terrain builder's templates and ground materials, as the main scene hands them over.</summary>
public static class TerrainTemplates
{
    public static string PieceName(int piece) => "Terrain" + piece;

    public static string FinishName(int finish) => "Finish" + finish;

    /// <summary>The piece templates by piece number 0 to 30.</summary>
    public static Template[] Pieces()
    {
        var templates = new Template[TerrainPieces.PieceCount];
        for (var i = 0; i < templates.Length; i++)
        {
            var piece = i;
            templates[i] = new Template(PieceName(piece), () => BuildPiece(piece));
        }

        return templates;
    }

    /// <summary>The finish templates by finish number 0 to 2.</summary>
    public static Template[] Finishes()
    {
        var templates = new Template[TerrainPieces.FinishCount];
        for (var i = 0; i < templates.Length; i++)
        {
            var finish = i;
            templates[i] = new Template(FinishName(finish), () => FinishPieces.Build(finish));
        }

        return templates;
    }

    /// <summary>Builds piece <paramref name="piece"/> (0 to 30), detached.</summary>
    public static GameObject BuildPiece(int piece) => piece switch
    {
        TerrainPieces.CranePiece or TerrainPieces.PlierPiece => MachinePieces.Build(piece),
        >= 28 => ConstructionPieces.Build(piece),
        _ => RoadPieces.Build(piece),
    };

    /// <summary>The ground fill of each landscape, its tile repeating every few units.</summary>
    public static Material[] FillMaterials()
    {
        var materials = new Material[Palette.LandscapeCount];
        for (var i = 0; i < materials.Length; i++)
        {
            var picture = GroundArt.Fill(i);
            materials[i] = new Material(picture) { Name = picture, MainTextureScale = new Vector2(1f / GroundArt.FillWorldSize) };
        }

        return materials;
    }

    /// <summary>The surface band of each landscape; the band lays its own coordinates along the picture.</summary>
    public static Material[] LineMaterials()
    {
        var materials = new Material[Palette.LandscapeCount];
        for (var i = 0; i < materials.Length; i++)
        {
            var picture = GroundArt.Edge(i);
            materials[i] = new Material(picture) { Name = picture };
        }

        return materials;
    }
}
