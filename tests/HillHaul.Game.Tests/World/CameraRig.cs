/*
 * Builds a minimal scene for camera-follow tests: one object carrying a camera and its follower,
 * registered with a headless runtime. Tests place objects through the target helper, hand one to
 * the follower, advance frames and read the camera position back. The host is owned by the rig, so
 * disposing the rig disposes the runtime's host too.
 */
using System.Numerics;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Timing;

namespace HillHaul.Game.Tests.World;

/// <summary>A headless runtime with a followed camera; each frame is exactly one physics step.</summary>
internal sealed class CameraRig : IDisposable
{
    public CameraRig(float width = 1280f, float height = 720f)
    {
        Host = new HeadlessHost(frameTime: GameTime.FixedStep);
        Host.SetWindowSize(width, height);
        var go = new GameObject("Main Camera");
        Camera = go.AddComponent<Camera>();
        Follow = go.AddComponent<CameraFollow>();
        go.Transform.Position = new Vector3(0f, 0f, CameraFraming.Depth);
        Host.Runtime.AddRoot(go);
    }

    public HeadlessHost Host { get; }

    public Camera Camera { get; }

    public CameraFollow Follow { get; }

    public Vector3 CameraPosition => Camera.Transform.Position;

    /// <summary>An object standing at a world position, under a parent when one is given.</summary>
    public GameObject Target(Vector3 position, GameObject? parent = null)
    {
        var go = new GameObject("Target");
        if (parent != null)
        {
            // Parenting comes first because the position set next is a world position, which must
            // hold whatever the parent's own placement is. A parented target is reached through
            // its parent, so only parentless ones become roots.
            go.Transform.SetParent(parent.Transform, false);
            go.Transform.Position = position;
        }
        else
        {
            go.Transform.Position = position;
            Host.Runtime.AddRoot(go);
        }

        return go;
    }

    public void Frame(int count = 1) => Host.RunFrames(count);

    public void Dispose() => Host.Dispose();
}
