using HillHaul.Platform.Rendering;

namespace HillHaul.Game.Content.Vehicles;

/// <summary>A vehicle's paint: the body colour with its light and dark partners, and a trim colour.</summary>
internal readonly record struct VehicleLook(Color Paint, Color Light, Color Dark, Color Trim)
{
    public static VehicleLook From(string paint, string light, string dark, string trim) =>
        new(Color.FromHex(paint), Color.FromHex(light), Color.FromHex(dark), Color.FromHex(trim));
}
