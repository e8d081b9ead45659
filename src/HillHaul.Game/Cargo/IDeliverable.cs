namespace HillHaul.Game.Cargo;

/// <summary>A load the win check counts: solid and granular loads both say whether they lie delivered.</summary>
public interface IDeliverable
{
    /// <summary>The load lies in the loading zone.</summary>
    bool Delivered { get; }
}
