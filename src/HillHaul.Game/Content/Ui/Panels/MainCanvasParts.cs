using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>The interface root of the main scene and the elements that stay on it for the whole scene.</summary>
public sealed record MainCanvasParts(GameObject Canvas, Text MoneyText, GameObject PauseButton, GameObject ActionButton, LoadIndicator Load1, LoadIndicator Load2);

/// <summary>One of the run's load indicators beside the pause button: the material's picture and "count x".</summary>
public sealed record LoadIndicator(Image Picture, Text Count);
