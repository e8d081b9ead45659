/*
 * Turns contact callbacks into log lines, counters and stored values that tests can assert on.
 * Enter and exit messages are logged and then passed to optional hooks, while stay messages are
 * mainly counted. PhysicsScene.Record attaches the component and points its log at the scene's
 * list.
 */
using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Platform.Tests.Physics;

/// <summary>Writes contact messages as "Kind receiver&lt;other" lines; optional hooks run inside them.</summary>
internal sealed class MessageRecorder : Component
{
    /// <summary>
    /// Recorders of one scene share a single list, so its order is the order of messages across
    /// objects.
    /// </summary>
    public List<string> Log { get; set; } = [];

    /// <summary>
    /// Stays arrive again and again and would shift the log positions tests rely on. The counter
    /// runs either way.
    /// </summary>
    public bool SkipStay { get; set; } = true;

    public Action<Collider2D>? OnEnter { get; set; }

    public Action<Collider2D>? OnExit { get; set; }

    /// <summary>
    /// Set by stay messages only: null until the first one, and kept after the exit.
    /// </summary>
    public Collision2D? LastCollision { get; private set; }

    public int TriggerStays { get; private set; }

    public int CollisionStays { get; private set; }

    public int CollisionContacts { get; private set; }

    /// <summary>
    /// Taken from contact 0 of the latest enter, or zero if it had no contacts.
    /// </summary>
    public System.Numerics.Vector2 FirstNormal { get; private set; }

    public System.Numerics.Vector2 EnterVelocity { get; private set; }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        // Logged before the hook runs, so the line is there even if the hook changes the scene.
        Log.Add($"TriggerEnter {GameObject.Name}<{other.GameObject.Name}");
        OnEnter?.Invoke(other);
    }

    protected internal override void OnTriggerStay2D(Collider2D other)
    {
        TriggerStays++;
        if (!SkipStay)
        {
            Log.Add($"TriggerStay {GameObject.Name}<{other.GameObject.Name}");
        }
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        Log.Add($"TriggerExit {GameObject.Name}<{other.GameObject.Name}");
        OnExit?.Invoke(other);
    }

    protected internal override void OnCollisionEnter2D(Collision2D collision)
    {
        Log.Add($"CollisionEnter {GameObject.Name}<{collision.GameObject.Name}");
        CollisionContacts = collision.ContactCount;
        FirstNormal = collision.ContactCount > 0 ? collision.GetContact(0).Normal : default;
        EnterVelocity = collision.RelativeVelocity;
        OnEnter?.Invoke(collision.Collider);
    }

    protected internal override void OnCollisionStay2D(Collision2D collision)
    {
        CollisionStays++;
        LastCollision = collision;
    }

    protected internal override void OnCollisionExit2D(Collision2D collision)
    {
        Log.Add($"CollisionExit {GameObject.Name}<{collision.GameObject.Name}");
        OnExit?.Invoke(collision.Collider);
    }
}
