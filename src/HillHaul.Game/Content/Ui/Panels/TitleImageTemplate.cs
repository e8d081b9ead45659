using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The main menu's title: the badge over the game's name, which wears a dark outline and a drop
/// shadow so it reads over any part of the station behind it. It drops in from above and rises
/// out again on "hide". Parts: rect 0 the group, image 0 the badge, the name's texts (the
/// outline copies first, the face last); animator 0 on the root.
/// </summary>
public static class TitleImageTemplate
{
    public const string Name = "TitleImage";

    public const string GameName = "HillHaul";

    public const int TitleRect = 0;
    public const int TitleAnimator = 0;

    private const float NameFontSize = 96f;
    private const float Outline = 4f;
    private static readonly Vector2 NameSize = new(620f, 112f);
    private static readonly Vector2 NameCentre = new(0f, -112f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var root = UiKit.Group(null, Name, new Vector2(640f, 340f)).Anchored(UiAnchor.Top, 0f, -10f);
        UiKit.Image(root, "Badge", new Vector2(200f), TitleArt.Logo).At(0f, 62f);

        NameCopy(root, "NameShadow", new Vector2(Outline * 1.5f, -Outline * 2.5f), Palette.UiPanelDark.WithAlpha(0.55f));
        for (var i = 0; i < 8; i++)
        {
            var turn = i * MathF.PI / 4f;
            NameCopy(root, "NameOutline" + i, new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * Outline, Palette.UiPanelDark);
        }

        NameCopy(root, "Name", Vector2.Zero, Palette.TextLight);
        UiAnimations.Slide(root, new Vector2(0f, 400f));
        return root;
    }

    private static void NameCopy(GameObject root, string name, Vector2 offset, Color colour)
    {
        var centre = NameCentre + offset;
        UiKit.Label(root, name, NameSize, NameFontSize, colour: colour, bold: true, text: GameName).At(centre.X, centre.Y);
    }
}
