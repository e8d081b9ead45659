namespace HillHaul.Platform.Ui.Animation;

/// <summary>
/// A track of keys: before the first key it holds the first value, after the last the last value,
/// in between it eases from key to key.
/// </summary>
public abstract class KeyframeTrack<T>(string path) : AnimationTrack(path)
    where T : struct
{
    private readonly List<Keyframe<T>> keys = [];

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<Keyframe<T>> Keys => keys;

    /// <inheritdoc/>
    public override float EndTime => keys.Count == 0 ? 0f : keys[^1].Time;

    /// <summary>Adds a key (kept in time order); the ease shapes the approach to it.</summary>
    public KeyframeTrack<T> Key(float time, T value, Ease ease = Ease.Linear)
    {
        var key = new Keyframe<T>(time, value, ease);
        var at = keys.Count;
        while (at > 0 && keys[at - 1].Time > time)
        {
            at--;
        }

        keys.Insert(at, key);
        return this;
    }

    /// <summary>The track's value at a time of the clip.</summary>
    public T Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return default;
        }

        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        for (var i = 1; i < keys.Count; i++)
        {
            var to = keys[i];
            if (time < to.Time)
            {
                var from = keys[i - 1];
                var span = to.Time - from.Time;
                var progress = span <= 0f ? 1f : (time - from.Time) / span;
                return Interpolate(from.Value, to.Value, Easing.Evaluate(to.Ease, progress));
            }
        }

        return keys[^1].Value;
    }

    /// <summary>Blends two values; the amount may leave 0..1 for overshooting eases.</summary>
    protected abstract T Interpolate(T from, T to, float amount);
}
