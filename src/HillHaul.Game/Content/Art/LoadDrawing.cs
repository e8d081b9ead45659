namespace HillHaul.Game.Content.Art;

/// <summary>
/// Draws one material on a pen, filling a box from (0, 0) to (<paramref name="width"/>,
/// <paramref name="height"/>) in centimetres of the world, y down. The same drawing makes the
/// load's picture in the world and the material's icon on the interface.
/// </summary>
internal delegate void LoadDrawing(UiPen g, float width, float height);
