using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Puts a gallery page's panels into the state a player sees once they have settled: the
/// entrance animations run to their end at once, and the flags a page asks for (the pause
/// panel's unfolded options) are set.
/// </summary>
internal sealed class GalleryPose : Component
{
    private const float Fast = 1000f;

    private readonly List<Animator> animators = [];

    /// <summary>Animators whose bool is set when the page appears, with the bool's name.</summary>
    public List<(Animator Animator, string Flag)> Flags { get; } = [];

    protected override void Start()
    {
        GameObject.GetComponentsInChildren(animators);
        foreach (var animator in animators)
        {
            animator.Speed = Fast;
        }

        foreach (var (animator, flag) in Flags)
        {
            animator.SetBool(flag, true);
        }
    }
}
