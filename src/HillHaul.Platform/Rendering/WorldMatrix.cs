using System.Numerics;
using HillHaul.Platform.Mathematics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Rendering;

/// <summary>The 2D affine transform of a scene object, composed up its parent chain.</summary>
public static class WorldMatrix
{
    /// <summary>
    /// Local-to-world matrix for row vectors (System.Numerics convention: world = local * M):
    /// scale, then turn, then move, then the parent's matrix. Agrees with
    /// <see cref="Transform.TransformPoint"/>.
    /// </summary>
    public static Matrix3x2 Of(Transform transform)
    {
        var scale = transform.LocalScale;
        var position = transform.LocalPosition;
        var local = Matrix3x2.CreateScale(scale.X, scale.Y)
            * Matrix3x2.CreateRotation(transform.LocalAngle * Mathf.Deg2Rad)
            * Matrix3x2.CreateTranslation(position.X, position.Y);
        return transform.Parent == null ? local : local * Of(transform.Parent);
    }
}
