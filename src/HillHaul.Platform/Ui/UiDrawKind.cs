namespace HillHaul.Platform.Ui;

/// <summary>What a draw command draws.</summary>
public enum UiDrawKind
{
    /// <summary>A picture (or a plain colour when it has none) stretched over a rectangle.</summary>
    Image,

    /// <summary>One laid-out line of text whose baseline starts at the rectangle's lower-left corner.</summary>
    TextLine,
}
