namespace HillHaul.Game.Content.Vehicles;

/// <summary>Names of the vehicles' pictures and the drawing order of their parts on the vehicle layer.</summary>
public static partial class VehicleArt
{
    public const int BedOrder = 2;
    public const int BodyOrder = 4;
    public const int FlapOrder = 6;
    public const int WheelOrder = 8;
    public const int RotorOrder = 9;

    public static string Body(int number) => "vehicle." + number + ".body";

    public static string Bed(int number) => "vehicle." + number + ".bed";

    public static string Flap(int number) => "vehicle." + number + ".flap";

    public static string Wheel(int number, int wheel) => "vehicle." + number + ".wheel" + wheel;

    public static string MainRotor(int number) => "vehicle." + number + ".rotor";

    public static string TailRotor(int number) => "vehicle." + number + ".tailRotor";

    /// <summary>The rectangle a bed's flap (its near side board) covers, in the bed's axes.</summary>
    internal static HullBox FlapFrame(BedShape bed) =>
        new(bed.Left - BedShape.WallThickness, bed.FloorY - BedShape.FloorThickness, bed.Right + BedShape.WallThickness, bed.Top);
}
