namespace HillHaul.Game.Services.Ads;

/// <summary>The window edge a banner sits on.</summary>
public enum AdPosition
{
    Top = 0,
    Bottom = 1,
}
