using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Panels;

/// <summary>
/// The short notice that progress cannot be saved: a plate low on the screen that lets
/// every press through to what lies below it. Parts: text 0 the message.
/// </summary>
public static class SaveFailureNoticeTemplate
{
    public const string Name = "SaveFailureNotice";

    /// <summary>The message.</summary>
    public const int MessageText = 0;

    public static readonly Vector2 Size = new(760f, 96f);

    public static Template Create() => new(Name, Build);

    private static GameObject Build()
    {
        var plate = UiKit.Plate(null, Name, Size).Anchored(UiAnchor.Bottom, 0f, 10f);
        UiKit.Label(plate, "Message", Size - new Vector2(48f, 16f), 26f, TextAlignment.MiddleCenter, Palette.TextLight, bold: true).At(0f, 0f);
        return plate;
    }
}
