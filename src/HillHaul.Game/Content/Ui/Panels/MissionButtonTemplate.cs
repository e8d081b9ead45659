using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Ui;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// One button of the mission board's grid: a light square button with the mission's number, a
/// star on its corner for the next mission to play (its first child) and a padlock for a mission
/// still ahead (its second child), both hidden until the board shows them. The board tints the
/// button's picture by progress. It carries a <see cref="ScrollButton"/>, so a drag that begins
/// on it scrolls the grid instead of pressing it.
/// </summary>
public static class MissionButtonTemplate
{
    public const string Name = "MissionButton";

    public static readonly Vector2 Size = new(136f, 136f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var button = UiKit.Button(null, Name, ButtonStyle.Cream, Size);
        var go = button.GameObject;

        UiKit.Image(go, "Marker", new Vector2(62f), UiArt.Star, preserveAspect: true).At(52f, 52f).GameObject.SetActive(false);
        UiKit.Image(go, "Lock", new Vector2(44f), UiArt.Lock, preserveAspect: true).At(46f, -42f).GameObject.SetActive(false);

        // The face sits above the button's lip, so the number does too.
        var number = UiKit.Label(go, "Number", new Vector2(110f, 70f), 50f, bold: true).At(0f, 4f);
        number.Wrap = false;

        go.AddComponent<ScrollButton>();
        return go;
    }
}
