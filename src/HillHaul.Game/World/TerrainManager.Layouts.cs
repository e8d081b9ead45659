using HillHaul.Game.Vehicles;
using HillHaul.Game.World.Layouts;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

// Running a layout: the row of pieces, the flight range, the machines and the child edits,
// as the layout table lists them.
public sealed partial class TerrainManager
{
    private readonly List<GameObject> doomed = [];

    /// <summary>Builds the layout of <paramref name="layout"/> now, as its scheduled call does.</summary>
    public void BuildLayout(TerrainLayout layout)
    {
        var xs = LayoutPlacement.PieceXs(layout.Pieces);
        for (var i = 0; i < layout.Pieces.Count; i++)
        {
            InstantiateTerrain(layout.Pieces[i], layout.Landscape, xs[i], false);
        }

        InstantiateTerrain(layout.Finish, layout.Landscape, xs[^1], true);
        groundAhead?.SetActive(false);

        if (layout.DressesFinishFirst)
        {
            RandomFinishBuildings();
        }

        if (layout.HelicopterRange is { } range)
        {
            vehicleManager?.SetBordersForHelicopter(range.Min, range.Max);
        }

        var finish = currentTerrains[layout.FinishPosition];
        if (layout.RegistersFinishCrane)
        {
            RegisterCrane(finish);
        }

        if (layout.RegistersFinishPlier)
        {
            RegisterPlier(finish);
        }

        ApplySteps(layout.Steps);

        if (!layout.DressesFinishFirst)
        {
            RandomFinishBuildings();
        }
    }

    /// <summary>The delayed call the play operations schedule: builds the oldest layout waiting.</summary>
    private void BuildScheduledLayout()
    {
        if (scheduledLayouts.Count > 0)
        {
            BuildLayout(scheduledLayouts.Dequeue());
        }
    }

    // Every step names pieces and children as placed. Objects to destroy are all looked up
    // before any goes, so a removal never renumbers a child that a later step names, whatever the
    // engine does with a destroyed child's place.
    private void ApplySteps(IReadOnlyList<LayoutStep> steps)
    {
        doomed.Clear();
        foreach (var step in steps)
        {
            var piece = currentTerrains[step.Position];
            switch (step)
            {
                case CraneStep:
                    RegisterCrane(piece);
                    break;
                case PlierStep:
                    RegisterPlier(piece);
                    break;
                case NoCraneStep:
                    AddDoomed(piece.GetComponentInChildren<CraneController>(true)?.GameObject);
                    break;
                case NoPlierStep:
                    AddDoomed(piece.GetComponentInChildren<PlierController>(true)?.GameObject);
                    break;
                case DropChildStep drop:
                    AddDoomed(piece.Transform.GetChild(drop.Child).GameObject);
                    break;
                case MoveChildStep move:
                    piece.Transform.GetChild(move.Child).LocalPosition = new System.Numerics.Vector3(move.X, move.Y, 0f);
                    break;
            }
        }

        foreach (var target in doomed)
        {
            Runtime.Destroy(target);
        }

        doomed.Clear();
    }

    private void AddDoomed(GameObject? target)
    {
        if (target != null)
        {
            doomed.Add(target);
        }
    }

    private void RegisterCrane(GameObject piece)
    {
        var crane = piece.GetComponentInChildren<CraneController>(true);
        if (crane != null)
        {
            craneManager?.AddCraneToList(crane);
        }
    }

    private void RegisterPlier(GameObject piece)
    {
        var plier = piece.GetComponentInChildren<PlierController>(true);
        if (plier != null)
        {
            plierManager?.AddPlierToList(plier);
        }
    }
}
