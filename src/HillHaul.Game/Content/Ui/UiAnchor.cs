namespace HillHaul.Game.Content.Ui;

/// <summary>A point of the parent's rectangle an element can be pinned to (anchors and pivot both go there).</summary>
public enum UiAnchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}
