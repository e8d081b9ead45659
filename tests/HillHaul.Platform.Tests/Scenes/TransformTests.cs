/*
 * Checks the arithmetic of the transform tree: composing a child's world pose from its parent,
 * writing a world pose back into local values, changing parents and reordering siblings. The
 * objects are built detached, since none of this needs a runtime or a frame. A last test ties the
 * conversion between turns in degrees and quaternions to known values.
 */
using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Scenes;

public sealed class TransformTests
{
    [Fact]
    public void World_pose_composes_parent_turn_and_scale_and_round_trips()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(10f, 5f, 1f);
        parent.Transform.LocalAngle = 90f;
        parent.Transform.LocalScale = new Vector3(2f, 2f, 1f);
        var child = new GameObject("child", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1f, 0f, 0.5f);
        child.Transform.LocalAngle = 30f;

        // The local point (1, 0) is scaled to (2, 0), turned 90 degrees to (0, 2) and moved by
        // (10, 5), giving (10, 7). Depth is 1 + 0.5 and the angle 90 + 30.
        AssertNear(new Vector2(10f, 7f), child.Transform.Position2D);
        Assert.Equal(1.5f, child.Transform.Position.Z, 4);
        Assert.Equal(120f, child.Transform.Angle, 3);

        child.Transform.Position2D = new Vector2(8f, 5f);
        child.Transform.Angle = -45f;
        // The setter runs the same steps backwards: (8, 5) less (10, 5) is (-2, 0), turned by -90
        // degrees is (0, 2), and divided by the scale of 2 is (0, 1). The angle becomes -45 - 90 =
        // -135, not wrapped to 225.
        AssertNear(new Vector2(0f, 1f), new Vector2(child.Transform.LocalPosition.X, child.Transform.LocalPosition.Y));
        Assert.Equal(-135f, child.Transform.LocalAngle, 3);
    }

    [Fact]
    public void Set_parent_keeps_world_pose_by_default_and_local_pose_when_asked()
    {
        var parent = new GameObject("parent");
        parent.Transform.LocalPosition = new Vector3(3f, 4f, 0f);
        parent.Transform.LocalAngle = 45f;
        var child = new GameObject("child");
        child.Transform.LocalPosition = new Vector3(1f, 1f, 0f);

        child.Transform.SetParent(parent.Transform);
        AssertNear(new Vector2(1f, 1f), child.Transform.Position2D);
        // To keep facing the same way in the world, the child must cancel its new parent's 45
        // degrees.
        Assert.Equal(-45f, child.Transform.LocalAngle, 3);

        var other = new GameObject("other");
        other.Transform.LocalPosition = new Vector3(1f, 1f, 0f);
        // With worldPositionStays off the local values are kept as they are, so the object moves
        // in the world along with its new parent.
        other.Transform.SetParent(parent.Transform, worldPositionStays: false);
        AssertNear(new Vector2(1f, 1f), new Vector2(other.Transform.LocalPosition.X, other.Transform.LocalPosition.Y));
    }

    [Fact]
    public void Sibling_index_moves_within_the_child_list()
    {
        var parent = new GameObject("parent");
        var a = new GameObject("a", parent.Transform);
        var b = new GameObject("b", parent.Transform);
        var c = new GameObject("c", parent.Transform);

        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();

        // From a, b, c the first move gives c, a, b and the second c, b, a. The untouched b ends
        // at index 1 because its neighbours moved around it.
        Assert.Equal(["c", "b", "a"], Enumerable.Range(0, 3).Select(i => parent.Transform.GetChild(i).GameObject.Name));
        Assert.Equal(1, b.Transform.GetSiblingIndex());
    }

    [Fact]
    public void A_parent_cannot_become_its_own_descendant()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child", parent.Transform);
        // Accepting this would close a loop in the tree, and a walk up the parents would never
        // end.
        Assert.Throws<InvalidOperationException>(() => parent.Transform.SetParent(child.Transform));
    }

    /// <summary>
    /// The Z part of a turn about Z is the sine of half the angle: 88.85 degrees gives sin(44.425)
    /// = 0.7. The last row shows that ToZ returns a signed angle, -90 and not 270.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(88.85f, 0.7f)]
    [InlineData(2.29f, 0.02f)]
    [InlineData(-90f, -0.7071f)]
    public void Quaternion_z_matches_the_turn(float degrees, float z)
    {
        var q = Rotation.FromZ(degrees);
        Assert.Equal(z, q.Z, 3);
        Assert.Equal(degrees, Rotation.ToZ(q), 2);
    }

    /// <summary>
    /// Turns go through sine and cosine, so exact vector equality would fail on rounding; a
    /// distance below 0.0001 counts as equal.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
