using HillHaul.Game.Cargo;
using HillHaul.Game.Content.Vehicles;
using HillHaul.Game.Vehicles;
using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Tests.Content.Vehicles;

/// <summary>
/// The side board is drawn over the loads, so it has to leave them in sight: read from each
/// vehicle's painted flap, in the band where loads lying on the floor stand.
/// </summary>
public class FlapArtTests
{
    public static TheoryData<int> Numbers => [.. GroundVehicleSpecs.All.Select(s => s.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void The_side_board_is_open_where_loads_lie_and_solid_along_its_sill_and_top(int number)
    {
        var spec = GroundVehicleSpecs.All.Single(s => s.Number == number);
        var bed = spec.Control == ControlType.Trailer ? spec.Bed.FromHinge : spec.Bed;
        var picture = FlapArt.Paint("flap", bed, spec.Look, spec.Flap);
        var frame = VehicleArt.FlapFrame(bed);

        // Between the end walls, from just over the sill to the height of the tallest load.
        var open = Share(picture, frame, bed.Left, bed.Right, bed.FloorY + FlapArt.KickHeight + 0.03f, bed.FloorY + LoadFootprint.SolidMaxHeight, see: true);
        Assert.True(open > 0.8f, $"vehicle {number}: only {open:P0} of the board in front of the loads is see-through");

        // It still reads as a bed wall: a solid strip along the floor and a rail along the top.
        Assert.True(Share(picture, frame, bed.Left, bed.Right, bed.FloorY - 0.1f, bed.FloorY + 0.05f, see: false) > 0.95f, $"vehicle {number} has no sill");
        Assert.True(Share(picture, frame, bed.Left, bed.Right, bed.Top - 0.06f, bed.Top - 0.03f, see: false) > 0.95f, $"vehicle {number} has no top rail");
    }

    /// <summary>The share of pixels in a box of the bed's axes that are clear (or, with <paramref name="see"/> false, opaque).</summary>
    private static float Share(Picture picture, HullBox frame, float left, float right, float bottom, float top, bool see)
    {
        var scale = VehicleCanvas.PixelsPerUnit;
        int Column(float x) => Math.Clamp((int)((x - frame.Left) * scale), 0, picture.Width - 1);
        int Row(float y) => Math.Clamp((int)((frame.Top - y) * scale), 0, picture.Height - 1);
        var hits = 0;
        var total = 0;
        for (var row = Row(top); row <= Row(bottom); row++)
        {
            for (var column = Column(left); column <= Column(right); column++)
            {
                var alpha = picture[column, row] >> 24;
                hits += (see ? alpha < 40 : alpha > 215) ? 1 : 0;
                total++;
            }
        }

        return (float)hits / total;
    }
}
