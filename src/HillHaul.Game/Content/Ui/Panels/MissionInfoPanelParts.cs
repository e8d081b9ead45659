using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Missions;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The mission board's right info panel: the mission's title on a ribbon, its block's landscape,
/// the prize, a tile per load (count and picture) and per vehicle, and the play button. It waits
/// just past the screen's right edge and slides in on the bool "show"; its close button sits on
/// its top-left corner and is hidden until the panel is in.
/// </summary>
internal static class MissionInfoPanelParts
{
    public const float Width = 460f;

    /// <summary>A load or vehicle tile's picture: image 1 on the tile, after the tile's own well.</summary>
    public const int TilePictureImage = 1;

    public const float Height = 560f;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>How far past the screen's right edge the panel's right edge waits.</summary>
    private const float WaitingX = Width + 24f;

    /// <summary>How far in from the screen's right edge it stands once in.</summary>
    private const float Margin = 20f;

    private const float CentreY = -46f;

    public static void Build(GameObject board, MissionPanel parts)
    {
        var panel = UiKit.Panel(board, "RightPanel", Size).Anchored(UiAnchor.Right, WaitingX, CentreY);
        var top = Size.Y / 2f;

        var ribbon = UiKit.Ribbon(panel, "Title", 340f, fontSize: 32f).At(0f, top - 6f);
        parts.rightPanelTitle = ribbon.GetComponentInChildren<Text>()!;

        var close = UiKit.IconButton(panel, "CloseInfo", ButtonStyle.Cream, UiArt.Close, 64f).At((-Size.X / 2f) + 16f, top - 14f);
        close.GameObject.SetActive(false);
        parts.rightPanelCloseButton = close.GameObject;

        var scene = UiKit.Well(panel, "Scene", new Vector2(416f, 150f)).At(0f, 150f);
        UiKit.Image(scene, "Sky", Vector2.Zero, BackdropArt.Far(0)).Stretched(6f, 6f, 6f, 6f);
        parts.backgroundImage = UiKit.Image(scene, "Background", Vector2.Zero, null).Stretched(6f, 6f, 6f, 6f);

        parts.rewardText = UiKit.Label(panel, "RewardCaption", new Vector2(226f, 48f), 32f, TextAlignment.MiddleRight, bold: true).At(-83f, 40f);
        UiKit.Image(panel, "Coin", new Vector2(46f), UiArt.Coin, preserveAspect: true).At(58f, 40f);
        var value = UiKit.Label(panel, "RewardValue", new Vector2(120f, 48f), 34f, TextAlignment.MiddleLeft, Palette.UiAccentDark, bold: true).At(148f, 40f);
        value.Wrap = false;
        parts.rewardValueText = value;

        parts.loadImages = new Image[MissionCatalogue.LoadSlots];
        for (var slot = 0; slot < parts.loadImages.Length; slot++)
        {
            var tile = UiKit.Image(panel, "Load" + (slot + 1), new Vector2(200f, 80f), UiArt.Well).At(-106f + (212f * slot), -52f);
            UiKit.Image(tile.GameObject, "Picture", new Vector2(70f), null, preserveAspect: true).At(50f, 0f);
            var count = UiKit.Label(tile.GameObject, "Count", new Vector2(96f, 60f), 34f, TextAlignment.MiddleRight, bold: true).At(-40f, 0f);
            count.Wrap = false;
            parts.loadImages[slot] = tile;
        }

        parts.vehicleImages = new Image[MissionCatalogue.VehicleSlots];
        for (var slot = 0; slot < parts.vehicleImages.Length; slot++)
        {
            var tile = UiKit.Image(panel, "Vehicle" + (slot + 1), new Vector2(136f, 84f), UiArt.Well).At(-142f + (142f * slot), -146f);
            UiKit.Image(tile.GameObject, "Picture", new Vector2(118f, 74f), null, preserveAspect: true);
            parts.vehicleImages[slot] = tile;
        }

        parts.playButton = UiKit.Button(panel, "Play", ButtonStyle.Green, new Vector2(220f, 76f), icon: UiArt.Play).At(0f, -232f).GameObject;
        parts.rightPanelAnimator = UiAnimations.FlagSlide(panel, MissionManager.ShowFlag, new Vector2(-(WaitingX + Margin), 0f));
    }
}
