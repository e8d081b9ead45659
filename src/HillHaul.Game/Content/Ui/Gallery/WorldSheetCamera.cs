using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Frames a gallery page's world objects: while the page is shown the main camera looks at
/// <see cref="center"/> with <see cref="halfHeight"/> world units above and below it, and it goes
/// back to where it was when the page is taken down, unless another page has framed it since.
/// </summary>
public sealed class WorldSheetCamera : Component
{
    public Vector2 center;

    public float halfHeight = 10f;

    private Vector3 restorePosition;
    private float restoreSize;
    private bool framed;

    protected override void Start()
    {
        var camera = Runtime.Rendering.MainCamera;
        if (camera == null)
        {
            return;
        }

        restorePosition = camera.Transform.Position;
        restoreSize = camera.OrthographicSize;
        camera.Transform.Position = new Vector3(center, restorePosition.Z);
        camera.OrthographicSize = halfHeight;
        framed = true;
    }

    protected override void OnDestroy()
    {
        var camera = Runtime.Rendering.MainCamera;
        // The next page frames the camera before this one goes; only a camera still showing
        // this page is put back.
        if (framed && camera != null && camera.Transform.Position == new Vector3(center, restorePosition.Z) && camera.OrthographicSize == halfHeight)
        {
            camera.Transform.Position = restorePosition;
            camera.OrthographicSize = restoreSize;
        }
    }
}
