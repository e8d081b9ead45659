using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// Builds the route right of the station for each mission and exam: a row of terrain pieces from
/// world x = 10 and the destination after them, laid out by the layout table, and takes the row
/// away again when the run ends. The play operations only schedule the build: it runs in the
/// frame's pass of delayed calls, after the rest of the start has returned and before the next
/// physics step, so the vehicles placed by the start land on built ground.
/// </summary>
public sealed partial class TerrainManager : Component
{
    /// <summary>Where the route begins: the station's right edge, layout x 0.</summary>
    public const float RouteStartX = 10f;

    /// <summary>Piece templates by piece number 0 to 30.</summary>
    public Template[] terrainObjects = [];

    /// <summary>Finish templates by finish number 0 to 2.</summary>
    public Template[] finishTerrainObjects = [];

    /// <summary>Ground fill material per landscape 0 to 5.</summary>
    public Material[] terrainMaterials = [];

    /// <summary>The backdrop, handed to every landscape-change area of a new piece.</summary>
    public ParallaxScroll? parallaxCamera;

    /// <summary>Ground edge-band material per landscape 0 to 5.</summary>
    public Material[] terrainLineMaterials = [];

    public CraneManager? craneManager;

    public PlierManager? plierManager;

    /// <summary>The holder of the run's loads, handed to the destination's loading zone.</summary>
    public ItemsManager itemsManager = null!;

    /// <summary>Receives the helicopter's flight range of the layouts that set one.</summary>
    public VehicleManager? vehicleManager;

    /// <summary>The pieces of the current row in placement order; the last is the finish. Empty between runs.</summary>
    public readonly List<GameObject> currentTerrains = [];

    /// <summary>Pictures of the destination buildings; the draw uses entries 0 to 5.</summary>
    public string[] finishBuildingSprites = [];

    /// <summary>The station's drawn ground past its end, shown only while no route lies there.</summary>
    public GameObject? groundAhead;

    private readonly List<SpriteRenderer> sprites = [];
    private readonly List<ChangeParallaxTrigger> landscapeTriggers = [];
    private readonly Queue<TerrainLayout> scheduledLayouts = new();

    /// <summary>Schedules the route of mission row <paramref name="chosenMission"/> (0 to 119).</summary>
    public void PlayInMission(int chosenMission) => Schedule(TerrainLayouts.ForMission(chosenMission + 1));

    /// <summary>Schedules the route of the exam for licence <paramref name="chosenLicense"/> (2 to 20).</summary>
    public void PlayInLicense(int chosenLicense) => Schedule(TerrainLayouts.ForLicense(chosenLicense));

    /// <summary>Places one piece at layout x <paramref name="terrainPosX"/> in landscape <paramref name="terrainType"/>.</summary>
    public void InstantiateTerrain(int terrainNumber, int terrainType, float terrainPosX, bool isFinish)
    {
        var template = isFinish ? finishTerrainObjects[terrainNumber] : terrainObjects[terrainNumber];
        var worldX = terrainPosX + RouteStartX;
        var piece = Runtime.Instantiate(template, Transform, new Vector3(worldX, 0f, 0f), 0f);

        var fill = piece.GetComponent<MeshRenderer>();
        if (fill != null)
        {
            fill.Material = terrainMaterials[terrainType];
            AlignToWorld(fill.Material, worldX);
        }

        var line = piece.GetComponentInChildren<ColliderLineToMesh>(true);
        var lineRenderer = line?.GetComponent<MeshRenderer>();
        if (lineRenderer != null)
        {
            lineRenderer.Material = terrainLineMaterials[terrainType];
            AlignToWorld(lineRenderer.Material, worldX);
        }

        piece.GetComponentsInChildren(landscapeTriggers, true);
        foreach (var trigger in landscapeTriggers)
        {
            trigger.terrainNumber = terrainType;
            trigger.parallaxCamera = parallaxCamera;
        }

        // The lists are scratch: kept filled, they would hold the pieces of every earlier run.
        landscapeTriggers.Clear();

        if (!isFinish)
        {
            PlaceMovableChildren(piece, terrainNumber);
        }

        currentTerrains.Add(piece);
    }

    /// <summary>Dresses the finish with two drawn buildings and its zone's holder, and hides the first child of every middle piece.</summary>
    public void RandomFinishBuildings()
    {
        var finish = currentTerrains[^1];
        finish.GetComponentsInChildren(sprites, true);
        for (var i = 0; i < 2 && i < sprites.Count; i++)
        {
            sprites[i].Sprite = finishBuildingSprites[(int)Runtime.Services.Random.Range(0f, 5.9f)];
        }

        sprites.Clear();

        var zone = finish.GetComponentInChildren<LoadingZoneTrigger>(true);
        if (zone != null)
        {
            zone.itemsManager = itemsManager;
        }

        for (var i = 1; i < currentTerrains.Count - 1; i++)
        {
            var piece = currentTerrains[i].Transform;
            if (piece.ChildCount > 0)
            {
                piece.GetChild(0).GameObject.SetActive(false);
            }
        }
    }

    /// <summary>Takes the whole row away (at the end of the frame) and drops the route's machines.</summary>
    public void MissionCancel()
    {
        foreach (var piece in currentTerrains)
        {
            Runtime.Destroy(piece);
        }

        currentTerrains.Clear();
        craneManager?.DeleteInactiveCranes();
        plierManager?.DeleteInactivePlier();
        groundAhead?.SetActive(true);
    }

    // Pieces join in world space, so each copy's tiles are shifted by its own x to line up with its neighbours'.
    private static void AlignToWorld(Material material, float worldX)
    {
        var shift = worldX * material.MainTextureScale.X;
        material.MainTextureOffset = new Vector2(shift - MathF.Floor(shift), material.MainTextureOffset.Y);
    }

    private void Schedule(TerrainLayout layout)
    {
        scheduledLayouts.Enqueue(layout);
        Invoke(nameof(BuildScheduledLayout), 0f);
    }
}
