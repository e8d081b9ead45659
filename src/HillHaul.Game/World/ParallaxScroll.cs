using System.Collections;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;
using HillHaul.Platform.Ui.Animation;

namespace HillHaul.Game.World;

/// <summary>
/// The three backdrop layers behind the world. Layer 0 is a still far picture drawn at random for
/// every run; layers 1 and 2 slide sideways with the followed object at their own rates and show
/// the landscape being crossed, changing behind a short animation when a landscape trigger fires.
/// </summary>
public sealed class ParallaxScroll : Component
{
    /// <summary>The trigger parameter that starts a scrolling layer's change animation.</summary>
    public const string ChangeTrigger = "change";

    /// <summary>Layer 0 draws a real from [0, this] and truncates it, so entries 0 to 5 can come up.</summary>
    public const float Background0DrawMax = 5.9f;

    /// <summary>Time between the two layers' change animations, and between their picture swaps.</summary>
    public const float LayerStagger = 0.4f;

    /// <summary>Each scrolling layer shows its new picture this long after its own "change" trigger.</summary>
    public const float SwapDelay = 2f;

    /// <summary>Pictures for layer 0; the draw uses entries 0 to 5.</summary>
    public Material[] background0Materials = [];

    /// <summary>Layer 1 picture per landscape 0 to 5.</summary>
    public Material[] background1Materials = [];

    /// <summary>Layer 2 picture per landscape 0 to 5.</summary>
    public Material[] background2Materials = [];

    public MeshRenderer? background0Renderer;

    public MeshRenderer? background1Renderer;

    public MeshRenderer? background2Renderer;

    /// <summary>Scroll rates of layers 1 and 2: texture offset per world unit of the target's x.</summary>
    public float[] backgroundsSpeed = [0f, 0f];

    /// <summary>Current texture offsets of layers 1 and 2.</summary>
    public float[] backgroundsOffset = new float[2];

    /// <summary>Whose world x drives the scroll: the main menu's marker, then the active vehicle.</summary>
    public GameObject? target;

    /// <summary>The landscape layers 1 and 2 show, or are changing to; 0 at the station.</summary>
    public int currentLandscape;

    /// <summary>The animators of layers 1 and 2, found on their renderers' objects at creation.</summary>
    public Animator?[] backgroundAnimators = new Animator?[2];

    /// <summary>Plays the music of a landscape; the interface controller in the main scene.</summary>
    public IMusicPlayer? uiManager;

    /// <summary>Told when the vehicle reaches the road; the vehicle roster in the main scene.</summary>
    public IRoadListener? vehicleManager;

    private readonly WaitForSeconds staggerWait = new(LayerStagger);
    private readonly WaitForSeconds swapWait = new(SwapDelay - LayerStagger);

    /// <summary>The entry of layer 0's pictures a draw from [0, 5.9] stands for.</summary>
    public static int Background0Index(float draw) => (int)draw;

    /// <summary>Draws layer 0's picture.</summary>
    public void RandomBackground0()
    {
        var index = Background0Index(Services.Random.Range(0f, Background0DrawMax));
        Show(background0Renderer, background0Materials, index);
    }

    /// <summary>
    /// Back to landscape 0 on both scrolling layers, at once and without animation. Layer 0 keeps
    /// its picture. A change still under way is called off with its animation, so a run that ends
    /// just after a landscape trigger does not bring that landscape back to the station.
    /// </summary>
    public void RestartParallax()
    {
        StopRoutine(nameof(ChangeBackgroundImages));
        foreach (var animator in backgroundAnimators)
        {
            Settle(animator);
        }

        Show(background1Renderer, background1Materials, 0);
        Show(background2Renderer, background2Materials, 0);
        currentLandscape = 0;
    }

    /// <summary>
    /// The vehicle reached ground of landscape <paramref name="dest"/>: the scrolling layers change
    /// to it if they show another, and the landscape's music plays either way.
    /// </summary>
    public void ChangeGraphics(int dest)
    {
        if (dest != currentLandscape)
        {
            StartRoutine(nameof(ChangeBackgroundImages), ChangeBackgroundImages(dest));
        }

        uiManager?.SetGameMusic(dest + 1);
        vehicleManager?.DriveOnRoad();
    }

    /// <summary>
    /// The animated change: each scrolling layer's animation starts, the two staggered, and each
    /// layer takes its new picture two seconds after its own start, when its animation hides it.
    /// </summary>
    public IEnumerator ChangeBackgroundImages(int dest)
    {
        currentLandscape = dest;
        backgroundAnimators[0]?.SetTrigger(ChangeTrigger);
        yield return staggerWait;
        backgroundAnimators[1]?.SetTrigger(ChangeTrigger);
        yield return swapWait;
        Show(background1Renderer, background1Materials, dest);
        yield return staggerWait;
        Show(background2Renderer, background2Materials, dest);
    }

    protected override void Awake()
    {
        RandomBackground0();
        Show(background1Renderer, background1Materials, 0);
        Show(background2Renderer, background2Materials, 0);
        backgroundAnimators[0] = background1Renderer?.GetComponent<Animator>();
        backgroundAnimators[1] = background2Renderer?.GetComponent<Animator>();
    }

    protected override void LateUpdate()
    {
        // Scrolled after the frame's physics steps, with the camera, so the layers keep pace with the
        // ground. The offset follows the target's position, not its motion: a vehicle placed
        // elsewhere takes the backdrop with it.
        if (target is { IsDestroyed: false })
        {
            var x = target.Transform.Position.X;
            for (var k = 0; k < backgroundsOffset.Length; k++)
            {
                backgroundsOffset[k] = x * (k < backgroundsSpeed.Length ? backgroundsSpeed[k] : 0f);
            }
        }

        // Applied every frame, also without a target: a swapped picture arrives with its own offset.
        Scroll(background1Renderer, backgroundsOffset[0]);
        Scroll(background2Renderer, backgroundsOffset[1]);
    }

    /// <summary>Puts a layer's change animation back at rest, the layer fully shown in its place.</summary>
    private static void Settle(Animator? animator)
    {
        if (animator == null)
        {
            return;
        }

        animator.ResetTrigger(ChangeTrigger);
        if (animator.Controller?.FindState(BackdropChangeAnimation.RestState) != null)
        {
            animator.Play(BackdropChangeAnimation.RestState);
        }

        if (animator.GetComponent<BackdropLayer>() is { } layer)
        {
            layer.Fade = 1f;
            layer.Sink = 0f;
        }
    }

    private static void Scroll(MeshRenderer? renderer, float offset)
    {
        if (renderer != null)
        {
            renderer.Material.MainTextureOffset = new System.Numerics.Vector2(offset, 0f);
        }
    }

    private static void Show(MeshRenderer? renderer, Material[] materials, int index)
    {
        if (renderer != null && index >= 0 && index < materials.Length)
        {
            renderer.Material = materials[index];
        }
    }
}
