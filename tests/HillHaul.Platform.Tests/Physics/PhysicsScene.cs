using System.Numerics;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Physics;

/// <summary>A headless runtime stepping one physics step per frame, with builders for bodies and ground.</summary>
internal sealed class PhysicsScene : IDisposable
{
    public PhysicsScene() => Host = new HeadlessHost(frameTime: 0.02f);

    public HeadlessHost Host { get; }

    public GameRuntime Runtime => Host.Runtime;

    public PhysicsWorld2D Physics => Runtime.Physics;

    public List<string> Log { get; } = [];

    public void Step(int steps = 1)
    {
        for (var i = 0; i < steps; i++)
        {
            Host.RunStep();
        }
    }

    public GameObject Object(string name, Vector2 position, Transform? parent = null)
    {
        var go = new GameObject(name);
        go.Transform.Position = new Vector3(position, 0f);
        if (parent != null)
        {
            go.Transform.SetParent(parent, true);
        }
        else
        {
            Runtime.AddRoot(go);
        }

        return go;
    }

    /// <summary>A body with a box collider.</summary>
    public Rigidbody2D Box(string name, Vector2 position, Vector2? size = null, RigidbodyType2D type = RigidbodyType2D.Dynamic, Transform? parent = null)
    {
        var go = Object(name, position, parent);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        go.AddComponent<BoxCollider2D>().Size = size ?? Vector2.One;
        return rb;
    }

    /// <summary>A body with a circle collider.</summary>
    public Rigidbody2D Ball(string name, Vector2 position, float radius = 0.5f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var go = Object(name, position);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.BodyType = type;
        go.AddComponent<CircleCollider2D>().Radius = radius;
        return rb;
    }

    /// <summary>A static box of ground, without a rigid body, its top at y = 0.</summary>
    public BoxCollider2D Floor(float width = 40f, string name = "Floor")
    {
        var go = Object(name, new Vector2(0f, -0.5f));
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(width, 1f);
        return box;
    }

    /// <summary>A static trigger box without a rigid body.</summary>
    public BoxCollider2D Area(string name, Vector2 position, Vector2 size)
    {
        var go = Object(name, position);
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = true;
        return box;
    }

    /// <summary>Adds a component that writes every contact message into <see cref="Log"/>.</summary>
    public MessageRecorder Record(GameObject go)
    {
        var recorder = go.AddComponent<MessageRecorder>();
        recorder.Log = Log;
        return recorder;
    }

    public void Dispose() => Host.Dispose();
}
