using System.Numerics;

namespace HillHaul.Game.Content.Machines;

/// <summary>
/// How one kind of crane sits on its mount, in units of the world. The crane object (the arm's
/// parent, which carries the controller) stands <see cref="CraneOffset"/> from the mount; the
/// tower's centre is <see cref="TowerX"/> along the crane object; the jib's counterweight hangs
/// behind the tower, away from the reach (<see cref="JibTowardsLeft"/> says which way the jib
/// points); the arm starts at <see cref="ArmStart"/> within the crane object, and the trigger area
/// is centred <see cref="TriggerCentre"/> from the crane object.
/// </summary>
public sealed record CraneLayout(Vector2 CraneOffset, float TowerX, bool JibTowardsLeft, Vector2 ArmStart, Vector2 TriggerCentre, Vector2 TriggerSize);
