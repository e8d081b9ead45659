namespace HillHaul.Platform.Ui;

/// <summary>
/// One laid-out line of a text element: its characters, where its baseline starts relative to the
/// lower-left corner of the element's rectangle (in the element's units, before scale) and its
/// advance width.
/// </summary>
public readonly record struct TextLineLayout(string Text, float X, float Baseline, float Width);
