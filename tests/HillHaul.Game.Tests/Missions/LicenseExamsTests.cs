/*
 * Checks the exam table as data: which materials have an exam, how kind, position and price follow
 * from the material number, and which vehicle, loads and start point each row gives. The rule
 * tests loop over the whole list, while the last theory pins four rows to exact values. Nothing is
 * modified, so the tests need no order or set-up.
 */
using System.Numerics;
using HillHaul.Game.Core;
using HillHaul.Game.Missions;

namespace HillHaul.Game.Tests.Missions;

public class LicenseExamsTests
{
    private static readonly IReadOnlyList<LicenseExam> Exams = LicenseExams.Exams;

    [Fact]
    public void There_is_one_exam_for_each_material_from_2_to_20_in_order()
    {
        Assert.Equal(19, LicenseExams.ExamCount);
        Assert.Equal(LicenseExams.ExamCount, Exams.Count);
        // Index 0 holds material 2 and index 18 material 20. Same also requires the lookup to
        // return the list's own object, not an equal copy.
        for (var i = 0; i < Exams.Count; i++)
        {
            Assert.Equal(i + 2, Exams[i].Material);
            Assert.Same(Exams[i], LicenseExams.ForMaterial(i + 2));
        }
    }

    /// <summary>
    /// These are the numbers just outside each end of the table; the lookup must throw there, not
    /// return null.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(21)]
    public void Materials_without_an_exam_are_rejected(int material)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => LicenseExams.ForMaterial(material));
    }

    [Fact]
    public void Kind_and_position_follow_the_material_number()
    {
        foreach (var exam in Exams)
        {
            // Integer division puts four materials in a kind: 5 gives kind 1, position 1, and 20
            // gives kind 4, position 4. Material 1 has no exam, so kind 0 starts at position 2.
            Assert.Equal((exam.Material - 1) / 4, exam.Kind);
            Assert.Equal(MaterialKinds.KindOf(exam.Material), exam.Kind);
            Assert.Equal(((exam.Material - 1) % 4) + 1, exam.PositionInKind);
        }
    }

    [Fact]
    public void Price_is_2000_per_position_in_kind_and_the_cost_is_its_negation()
    {
        foreach (var exam in Exams)
        {
            // Exam 7 stands at position 3, so its price is 6000 and its cost -6000.
            Assert.True(exam.Price == 2000 * exam.PositionInKind, $"exam {exam.Material}: price {exam.Price}");
            Assert.Equal(-exam.Price, exam.Cost);
        }
    }

    [Fact]
    public void Lent_vehicles_are_ground_vehicles_and_loads_are_positive()
    {
        foreach (var exam in Exams)
        {
            Assert.InRange(exam.Vehicle, 1, SerializationData.VehicleCount);
            Assert.False(VehicleTiers.IsHelicopter(exam.Vehicle), $"exam {exam.Material} lends helicopter {exam.Vehicle}");
            Assert.True(exam.Loads >= 1, $"exam {exam.Material}");
            Assert.True(exam.TimeLimitSeconds > 0, $"exam {exam.Material}");
        }
    }

    [Fact]
    public void Vehicles_start_at_the_loading_station_of_the_material()
    {
        // The crane stands at the far left of the home area, the belt just right of the origin.
        foreach (var exam in Exams)
        {
            if (MaterialKinds.IsCraneMaterial(exam.Material))
            {
                Assert.InRange(exam.X, -29f, -26f);
            }
            else
            {
                Assert.InRange(exam.X, 2f, 4f);
            }
        }
    }

    [Theory]
    [InlineData(2, 0, 2, 3, 13, -28f, -0.65f, 4000, 205)]
    [InlineData(7, 1, 3, 10, 8, 3.1f, -0.45f, 6000, 115)]
    [InlineData(13, 3, 1, 2, 11, 2.8f, -1.05f, 2000, 140)]
    [InlineData(20, 4, 4, 1, 7, -27.8f, -1f, 8000, 95)]
    public void Rows_hold_the_listed_exam(
        int material, int kind, int position, int loads, int vehicle, float x, float y, int price, int timeLimit)
    {
        var exam = LicenseExams.ForMaterial(material);
        // One comparison by value covers every column of the row.
        Assert.Equal(new LicenseExam(material, kind, position, loads, vehicle, x, y, price, timeLimit), exam);
        Assert.Equal(new Vector3(x, y, 0f), exam.StartPosition);
    }
}
