namespace HillHaul.Game.Services.Network;

/// <summary>Where an advert object is with its latest request.</summary>
public enum AdLoadState
{
    /// <summary>Nothing asked for yet.</summary>
    None = 0,

    /// <summary>A request is waiting for its answer.</summary>
    Loading = 1,

    /// <summary>An advert is ready to show.</summary>
    Loaded = 2,

    /// <summary>The latest request found no advert.</summary>
    Failed = 3,

    /// <summary>The loaded advert has been shown and is used up.</summary>
    Shown = 4,
}
