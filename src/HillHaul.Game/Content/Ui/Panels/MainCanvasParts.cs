using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>The interface root of the main scene and the elements that stay on it for the whole scene.</summary>
public sealed record MainCanvasParts(GameObject Canvas, Text MoneyText, GameObject PauseButton, GameObject ActionButton);
