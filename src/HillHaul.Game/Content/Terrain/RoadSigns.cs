using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Terrain;

/// <summary>The posts that mark where a route leaves the station, where its loading bay lies and where it ends.</summary>
public static class RoadSigns
{
    /// <summary>How far below the road line every sign's foot stands.</summary>
    private const float FootDepth = 0.15f;

    private const float Foot = RouteDesign.RoadHeight - FootDepth;

    /// <summary>The route's start board and a verge post where the piece meets the station.</summary>
    public static void AddRouteStart(GameObject firstChild)
    {
        TerrainPieceBuilder.Sprite(firstChild, "RouteBoard", TerrainArt.RouteStart, TerrainArt.RouteStartSize, new Vector2(4f, Foot), -1);
        TerrainPieceBuilder.Sprite(firstChild, "VergePost", TerrainArt.VergePost, TerrainArt.VergePostSize, new Vector2(0.6f, Foot), -1);
    }

    /// <summary>How far before a loading bay its sign stands, so it is seen from the road in time to stop.</summary>
    public const float BaySignLead = 14f;

    /// <summary>
    /// The destination's marks: a board before the bay showing a load set down into it, and a
    /// striped post at each end of the bay, where the road dips into it.
    /// </summary>
    public static void AddBayMarks(GameObject firstChild, float bayStart, float bayEnd)
    {
        TerrainPieceBuilder.Sprite(firstChild, "BaySign", TerrainArt.BaySign, TerrainArt.BaySignSize, new Vector2(bayStart - BaySignLead, Foot), -1);
        TerrainPieceBuilder.Sprite(firstChild, "BayPostStart", TerrainArt.BayPost, TerrainArt.BayPostSize, new Vector2(bayStart - 0.4f, Foot), -1);
        TerrainPieceBuilder.Sprite(firstChild, "BayPostEnd", TerrainArt.BayPost, TerrainArt.BayPostSize, new Vector2(bayEnd + 0.4f, Foot), -1);
    }

    /// <summary>The end-of-road post at a point of a finish.</summary>
    public static void AddRouteEnd(GameObject firstChild, Vector2 at)
    {
        TerrainPieceBuilder.Sprite(firstChild, "RoadEndPost", TerrainArt.RouteEnd, TerrainArt.RouteEndSize, at - new Vector2(0f, FootDepth), -1);
    }
}
