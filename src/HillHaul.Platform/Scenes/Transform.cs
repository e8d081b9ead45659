using System.Numerics;
using HillHaul.Platform.Mathematics;

namespace HillHaul.Platform.Scenes;

/// <summary>
/// Position, turn about z and scale of a scene object relative to its parent, with the ordered
/// child list. World values are composed on demand from the parent chain (hierarchies are shallow).
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private float localAngle;
    private Vector3 localScale = Vector3.One;

    internal Transform(GameObject gameObject) => GameObject = gameObject;

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>Bumped on every change of this transform's local values or parent.</summary>
    public int Version { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Version++;
        }
    }

    /// <summary>Local turn about z in degrees.</summary>
    public float LocalAngle
    {
        get => localAngle;
        set
        {
            localAngle = value;
            Version++;
        }
    }

    public Quaternion LocalRotation
    {
        get => Mathematics.Rotation.FromZ(localAngle);
        set => LocalAngle = Mathematics.Rotation.ToZ(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Version++;
        }
    }

    /// <summary>World position; z is the local z summed up the chain.</summary>
    public Vector3 Position
    {
        get
        {
            if (Parent == null)
            {
                return localPosition;
            }

            var p = Parent.TransformPoint(new Vector2(localPosition.X, localPosition.Y));
            return new Vector3(p, Parent.Position.Z + localPosition.Z);
        }
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
                return;
            }

            var local = Parent.InverseTransformPoint(new Vector2(value.X, value.Y));
            LocalPosition = new Vector3(local, value.Z - Parent.Position.Z);
        }
    }

    /// <summary>World position in the xy plane.</summary>
    public Vector2 Position2D
    {
        get
        {
            var p = Position;
            return new Vector2(p.X, p.Y);
        }
        set => Position = new Vector3(value, Position.Z);
    }

    /// <summary>World turn about z in degrees.</summary>
    public float Angle
    {
        get => Parent == null ? localAngle : Parent.Angle + (Parent.Mirrored ? -localAngle : localAngle);
        set
        {
            if (Parent == null)
            {
                LocalAngle = value;
                return;
            }

            var relative = value - Parent.Angle;
            LocalAngle = Mathf.WrapAngle(Parent.Mirrored ? -relative : relative);
        }
    }

    public Quaternion Rotation
    {
        get => Mathematics.Rotation.FromZ(Angle);
        set => Angle = Mathematics.Rotation.ToZ(value);
    }

    /// <summary>The world scale in x and y (the product of the chain's scales).</summary>
    public Vector2 LossyScale
    {
        get
        {
            var own = new Vector2(localScale.X, localScale.Y);
            return Parent == null ? own : own * Parent.LossyScale;
        }
    }

    /// <summary>The local x axis in world space.</summary>
    public Vector2 Right => Mathematics.Rotation.Rotate(Vector2.UnitX, Angle);

    /// <summary>The local y axis in world space.</summary>
    public Vector2 Up => Mathematics.Rotation.Rotate(Vector2.UnitY, Angle);

    private bool Mirrored
    {
        get
        {
            var s = LossyScale;
            return s.X * s.Y < 0f;
        }
    }

    public Transform GetChild(int index) => children[index];

    /// <summary>A direct child by name, or a path of names separated by '/'.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in current.children)
            {
                if (child.GameObject.Name == part)
                {
                    next = child;
                    break;
                }
            }

            if (next == null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Moves this transform under a new parent, keeping its world pose by default.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent != null && parent.IsChildOf(this))
        {
            throw new InvalidOperationException($"'{GameObject.Name}' cannot become a child of its own descendant.");
        }

        var position = Position;
        var angle = Angle;
        var scale = LossyScale;
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        Version++;
        if (worldPositionStays)
        {
            Position = position;
            Angle = angle;
            var parentScale = parent?.LossyScale ?? Vector2.One;
            LocalScale = new Vector3(scale.X / parentScale.X, scale.Y / parentScale.Y, localScale.Z);
        }

        GameObject.OnParentChanged();
    }

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? GameObject.RootIndex;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        Version++;
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Local point to world point.</summary>
    public Vector2 TransformPoint(Vector2 local)
    {
        var scaled = new Vector2(local.X * localScale.X, local.Y * localScale.Y);
        var own = Mathematics.Rotation.Rotate(scaled, localAngle) + new Vector2(localPosition.X, localPosition.Y);
        return Parent == null ? own : Parent.TransformPoint(own);
    }

    /// <summary>World point to local point.</summary>
    public Vector2 InverseTransformPoint(Vector2 world)
    {
        var inParent = Parent == null ? world : Parent.InverseTransformPoint(world);
        var unrotated = Mathematics.Rotation.Rotate(inParent - new Vector2(localPosition.X, localPosition.Y), -localAngle);
        return new Vector2(
            localScale.X == 0f ? 0f : unrotated.X / localScale.X,
            localScale.Y == 0f ? 0f : unrotated.Y / localScale.Y);
    }

    /// <summary>Local direction to world direction (turned, not scaled).</summary>
    public Vector2 TransformDirection(Vector2 local) => Mathematics.Rotation.Rotate(local, Angle);

    public void Translate(Vector2 worldDelta) => Position2D += worldDelta;

    public void Rotate(float degrees) => LocalAngle = Mathf.WrapAngle(localAngle + degrees);

    internal List<Transform> ChildList => children;
}
