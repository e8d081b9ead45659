namespace HillHaul.Game.Content.Vehicles;

/// <summary>A wheel's centre along the vehicle (x from the root) and its radius.</summary>
internal readonly record struct WheelPlace(float X, float Radius);
