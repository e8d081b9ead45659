using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Whether a press on an on-screen control would land on it now, rather than on a panel lying
/// over it (the pause panel, a message, a result, an advert). The keys that work a control ask
/// this, so they reach it exactly where the pointer would.
/// </summary>
internal static class PressReach
{
    public static bool Reaches(UiSystem ui, RectTransform control)
    {
        var hit = ui.Raycast(control.WorldCenter);
        return hit != null && hit.Transform.IsChildOf(control.Transform);
    }
}
