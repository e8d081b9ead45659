using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Scenes;

/// <summary>
/// The title screen shown while the launch sequence runs: the painted meadow, the badge, the
/// game's name set in the font, and the truck rolling along the near road.
/// </summary>
public static class LaunchArtwork
{
    public const string ObjectName = "LaunchArtwork";

    public const string Title = "HillHaul";

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>Paints the title screen's pictures into a library, unless it has them already.</summary>
    public static void PaintPictures(PictureLibrary pictures) => pictures.PaintOnce(nameof(TitleArt), TitleArt.Paint);

    /// <summary>
    /// Takes the title screen's own pictures out of the library once the main scene has replaced
    /// it, so their texture goes; the badge stays, as the main menu shows it too.
    /// </summary>
    public static void ReleasePictures(PictureLibrary pictures)
    {
        pictures.Remove(TitleArt.Backdrop);
        pictures.Remove(TitleArt.Truck);
    }

    /// <summary>Paints the title pictures and builds the title screen under <paramref name="root"/>.</summary>
    public static void Compose(GameObject root, PictureLibrary pictures)
    {
        PaintPictures(pictures);
        root.AddComponent<Canvas>();

        var backdrop = Element(root, "Backdrop");
        backdrop.AddComponent<RectTransform>().Stretch();
        backdrop.AddComponent<Image>().Picture = TitleArt.Backdrop;

        // A 1280 x 720 stage in the middle of the canvas keeps the layout whatever the window's shape.
        var stage = Element(root, "Stage");
        var stageRect = stage.AddComponent<RectTransform>();
        stageRect.SetAnchors(Centre);
        stageRect.SizeDelta = new Vector2(TitleArt.BackdropWidth, TitleArt.BackdropHeight);

        var logo = Element(stage, "Logo");
        Place(logo, new Vector2(640f, 555f), new Vector2(250f, 250f));
        logo.AddComponent<Image>().Picture = TitleArt.Logo;

        // The name sits on smooth sky; a dark copy a few units down and right reads as its shadow.
        TitleText(stage, "TitleShadow", new Vector2(644f, 363f), Palette.UiPanelDark.WithAlpha(0.8f));
        TitleText(stage, "TitleText", new Vector2(640f, 368f), Palette.TextLight);

        var truck = Element(stage, "Truck");
        var truckRect = truck.AddComponent<RectTransform>();
        truckRect.SetAnchors(Vector2.Zero);
        truckRect.Pivot = new Vector2(0.5f, 1f - (TitleArt.TruckGroundY / (float)TitleArt.TruckHeight));
        truckRect.SizeDelta = new Vector2(300f, 150f);
        truck.AddComponent<Image>().Picture = TitleArt.Truck;
        truck.AddComponent<LaunchTruck>();
    }

    private static void TitleText(GameObject parent, string name, Vector2 centre, Color color)
    {
        var go = Element(parent, name);
        Place(go, centre, new Vector2(560f, 110f));
        var text = go.AddComponent<Text>();
        text.Content = Title;
        text.Bold = true;
        text.FontSize = 96f;
        text.BestFit = true;
        text.MinFontSize = 40f;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = color;
    }

    private static GameObject Element(GameObject parent, string name) => new(name, parent.Transform);

    /// <summary>Places an element by its centre in stage units (1280 x 720, origin lower left).</summary>
    private static void Place(GameObject go, Vector2 centre, Vector2 size)
    {
        var rect = go.AddComponent<RectTransform>();
        rect.SetAnchors(Vector2.Zero);
        rect.Pivot = Centre;
        rect.AnchoredPosition = centre;
        rect.SizeDelta = size;
    }
}
