using HillHaul.Platform.Physics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Benchmarks;

/// <summary>A trigger area's listener that does a little with each message, as the game's areas do.</summary>
internal sealed class TriggerCounter : Component
{
    public int Inside { get; private set; }

    public int Stays { get; private set; }

    protected internal override void OnTriggerEnter2D(Collider2D other) => Inside++;

    protected internal override void OnTriggerStay2D(Collider2D other)
    {
        if (other.GameObject.CompareTag("Load"))
        {
            Inside++;
        }

        Stays++;
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Inside--;
}
