using HillHaul.Game.Content.World;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The invisible marker the camera and the backdrop follow while the main menu shows. It stands
/// where the camera, framing it like a car, shows the home building and the garage.
/// </summary>
public static class EmptyStartObjectTemplate
{
    public const string Name = "EmptyStartObject";

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var marker = new GameObject(Name);
        marker.Transform.LocalPosition = StationLayout.MenuAnchor;
        return marker;
    }
}
