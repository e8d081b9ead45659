namespace HillHaul.Game.Missions;

/// <summary>
/// Materials come in five kinds of four consecutive numbers: wooden, granular I, nutritional,
/// granular II and metal. The granular kinds pour from the conveyor belt; the others are lifted
/// by the station crane.
/// </summary>
public static class MaterialKinds
{
    public const int MaterialCount = 20;

    public const int MaterialsPerKind = 4;

    public const int KindCount = MaterialCount / MaterialsPerKind;

    /// <summary>Kind index 0 to 4 of material number 1 to 20.</summary>
    public static int KindOf(int material) => (material - 1) / MaterialsPerKind;

    /// <summary>Material number of the first material of kind index 0 to 4.</summary>
    public static int FirstOf(int kind) => (kind * MaterialsPerKind) + 1;

    /// <summary>Whether the material is loaded by the conveyor belt (odd kinds) rather than the crane.</summary>
    public static bool IsBeltMaterial(int material) => KindOf(material) % 2 == 1;

    /// <summary>Whether the material is loaded by the station crane (even kinds).</summary>
    public static bool IsCraneMaterial(int material) => KindOf(material) % 2 == 0;
}
