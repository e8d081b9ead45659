/*
 * Checks the painted interface pictures against the names, sizes, lists and stretch borders that
 * UiArt publishes. One library is painted when the class is first used and then only read by the
 * tests. The names come from reflection and the sizes from a table written by hand; comparing the
 * two counts makes a new name fail until it has a size here as well. The lists are checked by
 * position because other code picks from them by index.
 */
using System.Reflection;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Content.Art;

public class UiArtTests
{
    /// <summary>
    /// Painted once for all cases, as each row of the size table is a test of its own and would
    /// otherwise paint the whole set again.
    /// </summary>
    private static readonly PictureLibrary Library = Painted();

    // Every picture name the class publishes, found by reflection so a name added without a
    // picture (or a picture without a name) cannot slip through.
    private static readonly string[] Names = typeof(UiArt)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.IsLiteral && f.FieldType == typeof(string))
        .Select(f => (string)f.GetRawConstantValue()!)
        .ToArray();

    /// <summary>
    /// Holds one row for each picture. A name listed twice, or one that sits in two of the lists
    /// joined below, would make the row count differ from the number of names and fail the library
    /// test.
    /// </summary>
    public static TheoryData<string, int, int> DocumentedSizes()
    {
        var data = new TheoryData<string, int, int>
        {
            { UiArt.Panel, 128, 128 },
            { UiArt.Well, 64, 64 },
            { UiArt.Ribbon, 307, 128 },
            { UiArt.Pill, 64, 48 },
            { UiArt.SliderTrack, 64, 40 },
            { UiArt.SliderFill, 64, 40 },
            { UiArt.SliderHandle, 80, 80 },
            { UiArt.ToggleBox, 80, 80 },
            { UiArt.ToggleCheck, 80, 80 },
            { UiArt.PlayBig, 192, 192 },
            { UiArt.JoystickKnob, 120, 120 },
            { UiArt.JoystickBase, 300, 300 },
            { UiArt.TutorialArrow, 128, 160 },
            { UiArt.TutorialStickHand, 192, 192 },
        };
        foreach (var name in new[] { UiArt.ButtonGreen, UiArt.ButtonRed, UiArt.ButtonAmber, UiArt.ButtonCream, UiArt.ButtonDark })
        {
            data.Add(name, 96, 96);
        }

        foreach (var name in new[] { UiArt.RoundGreen, UiArt.RoundRed, UiArt.RoundAmber, UiArt.RoundCream, UiArt.RoundDark })
        {
            data.Add(name, 128, 128);
        }

        foreach (var name in UiArt.Glyphs.Concat(UiArt.ColourIcons).Concat(UiArt.VehicleIcons))
        {
            data.Add(name, 96, 96);
        }

        foreach (var name in UiArt.ActionButtons)
        {
            data.Add(name, 128, 128);
        }

        foreach (var name in UiArt.Flags)
        {
            data.Add(name, 96, 64);
        }

        foreach (var name in UiArt.OtherGames)
        {
            data.Add(name, 240, 160);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(DocumentedSizes))]
    public void Every_picture_is_painted_at_its_documented_size(string name, int width, int height)
    {
        var picture = Library.Get(name);

        Assert.Equal((width, height), (picture.Width, picture.Height));
        // Any alpha above zero counts as painted. More than an eighth of the picture must be
        // covered and more than 12 different pixel values used, so a blank or single-colour
        // picture of the right size still fails.
        var covered = picture.Pixels.Count(p => p >> 24 > 0);
        Assert.True(covered > picture.Pixels.Length / 8, $"{name} is mostly empty ({covered} pixels painted)");
        Assert.True(picture.Pixels.Distinct().Count() > 12, $"{name} looks flat");
    }

    [Fact]
    public void The_library_holds_exactly_the_named_pictures_and_the_lists_point_into_it()
    {
        // Both sides are sorted, so the order of painting does not matter, but a missing, extra or
        // doubled name does.
        Assert.Equal(Names.Order(), Library.All.Select(p => p.Name).Order());
        Assert.Equal(Names.Length, DocumentedSizes().Count);
        Assert.Equal(6, UiArt.ActionButtons.Count);
        Assert.Equal(10, UiArt.Flags.Count);
        Assert.Equal(4, UiArt.OtherGames.Count);
        // Pins the first, fifth and last flag, so a flag inserted or moved within the list shows
        // up here even when the count is right.
        Assert.Equal((UiArt.FlagEnglish, UiArt.FlagRussian, UiArt.FlagHungarian), (UiArt.Flags[0], UiArt.Flags[4], UiArt.Flags[9]));
        Assert.Equal((UiArt.ActionHome, UiArt.ActionCrane, UiArt.ActionPlier), (UiArt.ActionButtons[0], UiArt.ActionButtons[3], UiArt.ActionButtons[5]));
        // Vehicle icons are indexed by the object type's number, so the list must reach exactly as
        // far as the monster truck: its number plus one.
        Assert.Equal((int)ObjectType.MonsterTruck + 1, UiArt.VehicleIcons.Count);
        Assert.Equal(
            (UiArt.VehicleCar, UiArt.VehicleTractor, UiArt.VehicleHelicopter, UiArt.VehicleMonsterTruck),
            (UiArt.VehicleIcons[(int)ObjectType.Car], UiArt.VehicleIcons[(int)ObjectType.Tractor], UiArt.VehicleIcons[(int)ObjectType.Helicopter], UiArt.VehicleIcons[(int)ObjectType.MonsterTruck]));
    }

    [Fact]
    public void Frames_leave_a_middle_to_stretch_and_other_pictures_are_not_sliced()
    {
        foreach (var name in Names)
        {
            var picture = Library.Get(name);
            // Names outside the frame list must report no border, and those in it must have one,
            // so the two sources cannot drift apart.
            if (!UiArt.Frames.Contains(name))
            {
                Assert.False(UiArt.TryGetBorder(name, out _), $"{name} is not a frame");
                continue;
            }

            Assert.True(UiArt.TryGetBorder(name, out var border), $"{name} has no border");
            // The comparison is strict so that at least some width and height is left between the
            // borders to stretch.
            Assert.True(border.Left + border.Right < picture.Width && border.Bottom + border.Top < picture.Height, $"{name}'s border covers it");

            // The middle slice stretches, so its pixels must not change along the stretch.
            var x = (int)border.Left;
            // Rows count from the top, so this is the last row above the bottom border, and x is
            // the first column after the left one. In a 96 by 96 picture with borders of 20, the
            // pixels compared are (20, 75) and (75, 75), the two ends of the middle's lowest row.
            var y = picture.Height - (int)border.Bottom - 1;
            Assert.Equal(picture[x, y], picture[picture.Width - (int)border.Right - 1, y]);
        }
    }

    [Fact]
    public void Painting_again_gives_the_same_pictures()
    {
        // A second, separate library is painted and compared pixel by pixel, so painting that drew
        // on unseeded chance or on state left from the first run would fail.
        var again = Painted();

        Assert.Equal(Library.All.Count, again.All.Count);
        Assert.All(Library.All, p => Assert.Equal(p.Pixels, again.Get(p.Name).Pixels));
    }

    private static PictureLibrary Painted()
    {
        var library = new PictureLibrary();
        UiArt.Paint(library);
        return library;
    }
}
