namespace HillHaul.Game.Missions;

/// <summary>
/// The nineteen licence exams, one for each material from 2 to 20; material 1 is free from the
/// start. Rows are in material order, so exam n is element n - 2.
/// </summary>
public static class LicenseExams
{
    public const int FirstMaterial = 2;

    public const int ExamCount = MaterialKinds.MaterialCount - FirstMaterial + 1;

    /// <summary>Each step up within a kind adds this much to an exam's price.</summary>
    public const int PricePerPosition = 2000;

    private const int Wooden = 0;
    private const int GranularI = 1;
    private const int Nutritional = 2;
    private const int GranularII = 3;
    private const int Metal = 4;

    /// <summary>The exams in material order.</summary>
    public static IReadOnlyList<LicenseExam> Exams { get; } =
    [
        new(2, Wooden, 2, 3, 13, -28f, -0.65f, 4000, 205),
        new(3, Wooden, 3, 1, 16, -28.4f, -0.15f, 6000, 110),
        new(4, Wooden, 4, 1, 4, -27.9f, -0.7f, 8000, 95),
        new(5, GranularI, 1, 5, 17, 3.6f, -0.8f, 2000, 155),
        new(6, GranularI, 2, 3, 14, 3.1f, -1.1f, 4000, 125),
        new(7, GranularI, 3, 10, 8, 3.1f, -0.45f, 6000, 115),
        new(8, GranularI, 4, 3, 5, 2.3f, -0.15f, 8000, 90),
        new(9, Nutritional, 1, 2, 7, -27.8f, -1f, 2000, 180),
        new(10, Nutritional, 2, 3, 16, -28.4f, -0.15f, 4000, 180),
        new(11, Nutritional, 3, 3, 1, -27.5f, -1.2f, 6000, 160),
        new(12, Nutritional, 4, 4, 10, -27f, -0.75f, 8000, 165),
        new(13, GranularII, 1, 2, 11, 2.8f, -1.05f, 2000, 140),
        new(14, GranularII, 2, 4, 2, 2.75f, -0.9f, 4000, 130),
        new(15, GranularII, 3, 5, 17, 3.6f, -0.8f, 6000, 115),
        new(16, GranularII, 4, 2, 14, 3.1f, -1.1f, 8000, 85),
        new(17, Metal, 1, 3, 4, -27.9f, -0.7f, 2000, 200),
        new(18, Metal, 2, 4, 10, -27f, -0.75f, 4000, 200),
        new(19, Metal, 3, 1, 1, -27.5f, -1.2f, 6000, 120),
        new(20, Metal, 4, 1, 7, -27.8f, -1f, 8000, 95),
    ];

    /// <summary>The exam that unlocks material 2 to 20.</summary>
    public static LicenseExam ForMaterial(int material)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(material, FirstMaterial);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(material, MaterialKinds.MaterialCount);
        return Exams[material - FirstMaterial];
    }

    /// <summary>How many missions carry material <paramref name="material"/>: what its licence opens.</summary>
    public static int MissionsOpened(int material)
    {
        var count = 0;
        foreach (var mission in MissionCatalogue.Missions)
        {
            foreach (var load in mission.Loads)
            {
                if (load.Material == material)
                {
                    count++;
                    break;
                }
            }
        }

        return count;
    }
}
