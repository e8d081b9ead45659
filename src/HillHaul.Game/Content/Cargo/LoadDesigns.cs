using System.Numerics;
using HillHaul.Game.Cargo;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Content.Cargo;

/// <summary>
/// The twenty loads, by material number. Each kind gets heavier as its numbers rise, and the
/// kinds get heavier in the order the exams open them: wood, then food, then metal; the second
/// granular kind is denser than the first. Metal also grips less, so it slides about in the bed.
/// </summary>
public static class LoadDesigns
{
    /// <summary>How far the contact box of a load reaches past its body on every side, so it meets the ground the body rests on.</summary>
    public const float ContactMargin = 0.025f;

    private static readonly LoadDesign[] Designs =
    [
        new(1, "Planks", new Vector2(1.0f, 0.27f), 0.5f, 0.6f),
        new(2, "Logs", new Vector2(1.0f, 0.4f), 0.65f, 0.65f),
        new(3, "Beams", new Vector2(1.1f, 0.3f), 0.8f, 0.6f),
        new(4, "Crate", new Vector2(0.6f, 0.5f), 0.9f, 0.6f),
        new(5, "Sand", new Vector2(0.32f, 0.26f), 0.12f, 0.7f),
        new(6, "Gravel", new Vector2(0.3f, 0.28f), 0.15f, 0.6f),
        new(7, "Coal", new Vector2(0.28f, 0.28f), 0.17f, 0.55f),
        new(8, "Soil", new Vector2(0.32f, 0.27f), 0.2f, 0.7f),
        new(9, "FruitBox", new Vector2(0.7f, 0.4f), 1.0f, 0.55f),
        new(10, "Barrel", new Vector2(0.42f, 0.5f), 1.1f, 0.5f),
        new(11, "Sacks", new Vector2(0.8f, 0.35f), 1.2f, 0.7f),
        new(12, "MilkCans", new Vector2(0.72f, 0.48f), 1.3f, 0.5f),
        new(13, "Grain", new Vector2(0.32f, 0.26f), 0.23f, 0.6f),
        new(14, "Salt", new Vector2(0.28f, 0.28f), 0.26f, 0.5f),
        new(15, "Ore", new Vector2(0.3f, 0.3f), 0.3f, 0.55f),
        new(16, "Cement", new Vector2(0.3f, 0.28f), 0.33f, 0.6f),
        new(17, "Pipes", new Vector2(1.1f, 0.3f), 1.5f, 0.4f),
        new(18, "Girder", new Vector2(1.1f, 0.25f), 1.65f, 0.4f),
        new(19, "Plates", new Vector2(0.9f, 0.24f), 1.8f, 0.35f),
        new(20, "Drum", new Vector2(0.45f, 0.5f), 2.0f, 0.4f),
    ];

    /// <summary>Every design, by material number minus 1.</summary>
    public static IReadOnlyList<LoadDesign> All => Designs;

    /// <summary>The design of a material, 1 to 20.</summary>
    public static LoadDesign Of(int material)
    {
        if (material < 1 || material > MaterialKinds.MaterialCount)
        {
            throw new ArgumentOutOfRangeException(nameof(material), material, "Materials are numbered 1 to 20.");
        }

        return Designs[material - 1];
    }

    /// <summary>Whether a design keeps inside the envelope that beds, hooks and jaws are built for.</summary>
    public static bool FitsFootprint(LoadDesign design) => design.IsGranular
        ? design.Size.X <= LoadFootprint.GranularSize && design.Size.Y <= LoadFootprint.GranularSize
            && design.Mass >= LoadFootprint.GranularMinMass && design.Mass <= LoadFootprint.GranularMaxMass
        : design.Size.X <= LoadFootprint.SolidMaxWidth && design.Size.Y <= LoadFootprint.SolidMaxHeight
            && design.Mass >= LoadFootprint.SolidMinMass && design.Mass <= LoadFootprint.SolidMaxMass;
}
