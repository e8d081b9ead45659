namespace HillHaul.Game.Content.Ui;

/// <summary>The colours of the interface's buttons; each has a rounded and a round picture.</summary>
public enum ButtonStyle
{
    /// <summary>Green: go, play, confirm.</summary>
    Green,

    /// <summary>Red, the truck's paint: the accent; leave, restart, warn.</summary>
    Red,

    /// <summary>Amber: money and rewards.</summary>
    Amber,

    /// <summary>Cream, like the panels: neutral choices ("later", "no"); dark text.</summary>
    Cream,

    /// <summary>Dark brown: secondary actions and the play screen's controls.</summary>
    Dark,
}
