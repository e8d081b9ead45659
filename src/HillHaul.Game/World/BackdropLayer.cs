using System.Numerics;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.World;

/// <summary>
/// Holds one backdrop layer's quad over the camera's whole view, whatever the zoom and the window's
/// shape, so the backdrop keeps its size on screen while the world zooms in front of it. The change
/// animation fades and lowers the layer through <see cref="Fade"/> and <see cref="Sink"/>.
/// </summary>
public sealed class BackdropLayer : Component
{
    /// <summary>How the picture fills the view.</summary>
    public BackdropFit fit = BackdropFit.Repeat;

    /// <summary>Width over height of the layer's pictures.</summary>
    public float pictureAspect = 2f;

    /// <summary>
    /// The height in the picture (0 bottom, 1 top) that stays put on screen when a covering picture
    /// is cropped for a wide window: the far horizon, so it keeps its place behind the scrolling layers.
    /// </summary>
    public float focus = 0.5f;

    private readonly Vector2[] uv = new Vector2[4];
    private Camera? view;
    private MeshRenderer? meshRenderer;
    private Mesh? mesh;
    private float fittedAspect = -1f;

    /// <summary>Opacity of the layer, 1 when shown in full.</summary>
    public float Fade { get; set; } = 1f;

    /// <summary>How far the layer is lowered, as a share of the view height.</summary>
    public float Sink { get; set; }

    /// <summary>The texture coordinates of the quad's corners, lower left first, counter-clockwise.</summary>
    public ReadOnlySpan<Vector2> Corners => uv;

    /// <summary>Fits the quad to the camera's view for a window of this size.</summary>
    public void FitTo(Vector2 screenSize)
    {
        if (view == null)
        {
            return;
        }

        var size = view.ViewSize(screenSize);
        Transform.LocalScale = new Vector3(size.X, size.Y, 1f);
        Transform.LocalPosition = new Vector3(0f, -Sink * size.Y, 0f);
        var aspect = size.X / size.Y;
        if (aspect != fittedAspect)
        {
            fittedAspect = aspect;
            MapPicture(aspect);
        }

        if (meshRenderer != null)
        {
            meshRenderer.Material.Color = Color.White.WithAlpha(Math.Clamp(Fade, 0f, 1f));
        }
    }

    protected override void Awake()
    {
        view = GetComponentInParent<Camera>();
        meshRenderer = GetComponent<MeshRenderer>();
        mesh = GetComponent<MeshFilter>()?.Mesh;
        FitTo(Input.ScreenSize);
    }

    // After the camera has moved and zoomed for this frame.
    protected override void LateUpdate() => FitTo(Input.ScreenSize);

    private void MapPicture(float aspect)
    {
        float u0 = 0f, u1, v0 = 0f, v1 = 1f;
        if (fit == BackdropFit.Repeat)
        {
            u1 = aspect / pictureAspect;
        }
        else if (aspect >= pictureAspect)
        {
            // Wider than the picture: crop top and bottom about the focus line.
            var span = pictureAspect / aspect;
            u1 = 1f;
            v0 = focus * (1f - span);
            v1 = v0 + span;
        }
        else
        {
            var span = aspect / pictureAspect;
            u0 = (1f - span) * 0.5f;
            u1 = u0 + span;
        }

        uv[0] = new Vector2(u0, v0);
        uv[1] = new Vector2(u1, v0);
        uv[2] = new Vector2(u1, v1);
        uv[3] = new Vector2(u0, v1);
        if (mesh != null)
        {
            mesh.Uv = uv;
        }
    }
}
