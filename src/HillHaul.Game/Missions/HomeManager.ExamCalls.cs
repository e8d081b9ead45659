namespace HillHaul.Game.Missions;

// The exams are started by name, "GetLicense" followed by the exam's number, on the tick after
// the question's yes: one entry per exam, each handing its number to the one exam table.
public sealed partial class HomeManager
{
    private static readonly string[] ExamOperations =
    [
        nameof(GetLicense2),
        nameof(GetLicense3),
        nameof(GetLicense4),
        nameof(GetLicense5),
        nameof(GetLicense6),
        nameof(GetLicense7),
        nameof(GetLicense8),
        nameof(GetLicense9),
        nameof(GetLicense10),
        nameof(GetLicense11),
        nameof(GetLicense12),
        nameof(GetLicense13),
        nameof(GetLicense14),
        nameof(GetLicense15),
        nameof(GetLicense16),
        nameof(GetLicense17),
        nameof(GetLicense18),
        nameof(GetLicense19),
        nameof(GetLicense20),
    ];

    /// <summary>The name of the operation that starts exam <paramref name="material"/> (2 to 20).</summary>
    public static string ExamOperation(int material) => ExamOperations[material - LicenseExams.FirstMaterial];

    public void GetLicense2() => GetLicense(2);

    public void GetLicense3() => GetLicense(3);

    public void GetLicense4() => GetLicense(4);

    public void GetLicense5() => GetLicense(5);

    public void GetLicense6() => GetLicense(6);

    public void GetLicense7() => GetLicense(7);

    public void GetLicense8() => GetLicense(8);

    public void GetLicense9() => GetLicense(9);

    public void GetLicense10() => GetLicense(10);

    public void GetLicense11() => GetLicense(11);

    public void GetLicense12() => GetLicense(12);

    public void GetLicense13() => GetLicense(13);

    public void GetLicense14() => GetLicense(14);

    public void GetLicense15() => GetLicense(15);

    public void GetLicense16() => GetLicense(16);

    public void GetLicense17() => GetLicense(17);

    public void GetLicense18() => GetLicense(18);

    public void GetLicense19() => GetLicense(19);

    public void GetLicense20() => GetLicense(20);
}
