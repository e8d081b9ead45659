/*
 * Supplies the played sample record and the comparison that the save tests share. The comparison
 * walks the public fields by reflection, so a field cannot be left out of it by oversight.
 */
using System.Reflection;
using HillHaul.Game.Core;

namespace HillHaul.Game.Tests.Core;

/// <summary>Sample records and a field-by-field comparison that covers every field the record has.</summary>
internal static class SaveRecords
{
    public static FieldInfo[] Fields { get; } = typeof(SerializationData).GetFields(BindingFlags.Instance | BindingFlags.Public);

    /// <summary>A record in which every field and every array element differs from a fresh one.</summary>
    public static SerializationData Played()
    {
        var d = new SerializationData
        {
            adCounter = 2,
            statusEEA = 4,
            currentMission = 57,
            currentVehicle = 11,
            facebook = true,
            gameStarts = 42,
            language = 10,
            lastDay1 = 364,
            lastDay2 = 1,
            money = -123456,
            musicOnOff = 1,
            musicVolume = 12.375f,
            rateRemind = false,
            soundsOnOff = 1,
            soundsVolume = 79.5f,
            tips = 2,
            tipsCounter = 5,
        };
        // One index serves three arrays, which relies on their having equal length. Accelerations
        // run from 1 to 18 and speeds from 1000 to 1017, so swapped arrays or shifted elements
        // show up.
        for (var i = 0; i < d.vehicles.Length; i++)
        {
            d.vehicles[i] = i % 2 == 1;
            d.vehiclesAcceleration[i] = i + 1;
            d.vehiclesSpeed[i] = 1000 + i;
        }

        for (var i = 0; i < d.materials.Length; i++)
        {
            d.materials[i] = i % 2 == 1;
        }

        // Element 0 of both flag arrays starts true; flip it too.
        d.vehicles[0] = false;
        d.materials[0] = false;
        return d;
    }

    public static void AssertEqual(SerializationData expected, SerializationData actual)
    {
        // Adding or removing a public field fails here first, a reminder to revise the sample
        // record as well.
        Assert.Equal(21, Fields.Length);
        foreach (var field in Fields)
        {
            var e = field.GetValue(expected);
            var a = field.GetValue(actual);
            if (e is Array ea)
            {
                // Equals on two arrays compares references, so the elements are boxed and compared
                // in order instead.
                Assert.Equal(ea.Cast<object>(), ((Array)a!).Cast<object>());
            }
            else
            {
                Assert.True(Equals(e, a), $"{field.Name}: expected {e}, got {a}");
            }
        }
    }

    public static void AssertFresh(SerializationData actual) => AssertEqual(new SerializationData(), actual);
}
