namespace HillHaul.Game.World.Layouts;

/// <summary>The helicopter's horizontal flight range in world x that a layout hands to the vehicle roster.</summary>
public readonly record struct HelicopterRange(float Min, float Max);
