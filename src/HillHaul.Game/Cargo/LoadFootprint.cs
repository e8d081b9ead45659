namespace HillHaul.Game.Cargo;

/// <summary>
/// The envelope every load stays inside, so that cargo beds, hooks and jaws can be built for it.
/// Solid loads are boxes lifted by crane; granular loads are small lumps poured from the belt.
/// </summary>
public static class LoadFootprint
{
    public const float SolidMaxWidth = 1.1f;
    public const float SolidMaxHeight = 0.5f;
    public const float SolidMinMass = 0.4f;
    public const float SolidMaxMass = 2f;

    public const float GranularSize = 0.34f;
    public const float GranularMinMass = 0.1f;
    public const float GranularMaxMass = 0.35f;

    /// <summary>The most loads of one kind a mission puts on one bed.</summary>
    public const int MaxSolidLoads = 8;

    public const int MaxGranularLoads = 16;
}
