using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>The exam's countdown at the top of the screen. Parts: text 0 the time left, as "3:24:98".</summary>
public static class TimeCounterTemplate
{
    public const string Name = "TimeCounter";

    public const int TimeText = 0;

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var plate = UiKit.Plate(null, Name, new Vector2(220f, 70f)).Anchored(UiAnchor.Top, 0f, -24f);
        UiKit.Label(plate, "Time", new Vector2(200f, 60f), 40f, TextAlignment.MiddleCenter, Palette.TextLight, bold: true).At(0f, 2f);
        return plate;
    }
}
