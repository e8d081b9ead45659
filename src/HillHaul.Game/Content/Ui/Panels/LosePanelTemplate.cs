using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The panel of a lost mission or exam, over a dimmed screen: a red badge with a cross standing
/// out of the box's top edge, the message, and the three ways on as round buttons in the places
/// the pause panel has them (restart on the left, back to the station in the middle, back to the
/// menu on the right). Parts: rect 1 the box; rect 4 the message, text 0; buttons 0 menu,
/// 1 restart, 2 station; animator 0 on the root, whose "hide" slides the panel out and then
/// removes it.
/// </summary>
public static class LosePanelTemplate
{
    public const string Name = "LosePanel";

    public const int MenuButton = 0;
    public const int RestartButton = 1;
    public const int StationButton = 2;
    public const int MessageText = 0;
    public const int MessageRect = 4;

    public static readonly Vector2 Size = new(460f, 310f);

    /// <summary>Where the box's centre stands; the video offer goes below it, as under the win panel.</summary>
    public static readonly Vector2 Position = new(0f, 10f);

    public static readonly Vector2 MessageSize = new(400f, 80f);

    private const float ButtonSize = 100f;
    private const float ButtonRow = -70f;
    private const float ButtonSpacing = 125f;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var box = UiKit.Panel(root, "Panel", Size).At(Position.X, Position.Y);

        var badge = UiKit.Image(box, "Badge", new Vector2(110f), UiArt.RoundRed).CentredOn(UiAnchor.Top, 0f, 0f);
        UiKit.Image(badge.GameObject, "Cross", new Vector2(60f), UiArt.Close, preserveAspect: true).At(0f, 3f);

        UiKit.Label(box, "Message", MessageSize, 40f, bold: true).At(0f, 40f);

        UiKit.IconButton(box, "Menu", ButtonStyle.Dark, UiArt.MainMenu, ButtonSize).At(ButtonSpacing, ButtonRow);
        UiKit.IconButton(box, "Restart", ButtonStyle.Red, UiArt.Restart, ButtonSize).At(-ButtonSpacing, ButtonRow);
        UiKit.IconButton(box, "Station", ButtonStyle.Cream, UiArt.ActionHome, ButtonSize, 0.8f).At(0f, ButtonRow);

        ResultPanelMotion.Add(root, box);
        return root;
    }
}
