using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Services.Network;

/// <summary>
/// The pieces the network's screens are made of: the dimmed full-window layer, the card in its
/// middle, labels and buttons. Plain rectangles and the interface font; no pictures needed.
/// </summary>
internal static class AdScreenParts
{
    public static readonly Color Dim = new(0.02f, 0.03f, 0.05f, 0.85f);
    public static readonly Color CardColor = new(0.96f, 0.96f, 0.97f);
    public static readonly Color ArtColor = new(0.78f, 0.85f, 0.93f);
    public static readonly Color InkColor = new(0.12f, 0.13f, 0.16f);
    public static readonly Color MutedInk = new(0.36f, 0.38f, 0.44f);
    public static readonly Color AccentColor = new(0.16f, 0.45f, 0.85f);
    public static readonly Color TrackColor = new(0.82f, 0.83f, 0.86f);
    public static readonly Color StripColor = new(0.10f, 0.11f, 0.14f, 0.94f);

    private static readonly Vector2 Centre = new(0.5f, 0.5f);

    /// <summary>A detached full-window layer that dims the game and catches every press.</summary>
    public static GameObject Layer(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<RectTransform>().Stretch();
        go.AddComponent<Image>().Color = Dim;
        return go;
    }

    /// <summary>A rectangle placed by its centre, relative to the parent's centre.</summary>
    public static GameObject Box(GameObject parent, string name, Vector2 offset, Vector2 size, Color color)
    {
        var go = new GameObject(name, parent.Transform);
        var rect = go.AddComponent<RectTransform>();
        rect.SetAnchors(Centre);
        rect.Pivot = Centre;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        go.AddComponent<Image>().Color = color;
        return go;
    }

    /// <summary>A line of text centred in its box; it lets presses through to what is under it.</summary>
    public static Text Label(GameObject parent, string name, string content, Vector2 offset, Vector2 size, float fontSize, bool bold, Color color)
    {
        var go = new GameObject(name, parent.Transform);
        var rect = go.AddComponent<RectTransform>();
        rect.SetAnchors(Centre);
        rect.Pivot = Centre;
        rect.AnchoredPosition = offset;
        rect.SizeDelta = size;
        var text = go.AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Bold = bold;
        text.BestFit = true;
        text.MinFontSize = fontSize * 0.5f;
        text.Alignment = TextAlignment.MiddleCenter;
        text.Color = color;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A coloured button with a white caption.</summary>
    public static Button Button(GameObject parent, string name, string caption, Vector2 offset, Vector2 size)
    {
        var go = Box(parent, name, offset, size, AccentColor);
        var button = go.AddComponent<Button>();
        Label(go, "Caption", caption, Vector2.Zero, size, 26f, true, Color.White);
        return button;
    }
}
