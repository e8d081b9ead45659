using HillHaul.Game.Missions;
using HillHaul.Game.Ui;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The mission board over the dimmed station: the title ribbon (text 0) and the close button
/// along the top, the grid's three rows across the whole width on a dark rail, and the info
/// panel of the chosen mission, which waits off the right edge until it slides in. The grid is a
/// <see cref="ScrollPanel"/> whose content is 40 columns of 160 units, pivoted in its middle and
/// anchored at the screen's left edge, so its x of 3200 shows the first column. A
/// <see cref="MissionPanel"/> on the root says where each part is.
/// </summary>
public static class MissionPanelTemplate
{
    public const string Name = "MissionPanel";

    public const int TitleText = 0;

    /// <summary>Width of the grid's content: the 40 columns of the 120 missions.</summary>
    public const float ContentWidth = MissionCatalogue.MissionCount / MissionManager.BoardRows * MissionManager.BoardStep;

    /// <summary>Height of the strip the rows stand on, and where its middle stands.</summary>
    public const float GridHeight = 500f;

    public const float GridY = -24f;

    /// <summary>
    /// The board's colours by the index the board uses: 0 a won mission, 1 (unused), 2 a mission
    /// whose loads or vehicles are not all there yet, 3 a missing load or vehicle in the info panel,
    /// 4 an available one. They tint the light button and tile pictures.
    /// </summary>
    public static IReadOnlyList<Color> ButtonColors { get; } =
    [
        Color.FromHex("#9EDB7C"),
        Color.White,
        Color.FromHex("#B9ABA4"),
        Color.FromHex("#F5A08E"),
        Color.FromHex("#B8E89C"),
    ];

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Dimmer(null, Name);
        var parts = root.AddComponent<MissionPanel>();

        // The title comes first: it is the board's text 0.
        parts.closeButton = PanelHeader.Build(root);

        parts.scrollPanelRect = ScrolledRail.Build(root, "Grid", "Missions", GridY, GridHeight, ContentWidth, MissionManager.BoardLeftEndX);

        MissionInfoPanelParts.Build(root, parts);
        return root;
    }
}
