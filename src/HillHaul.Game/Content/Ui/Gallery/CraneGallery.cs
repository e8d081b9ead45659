using System.Numerics;
using HillHaul.Game.Content.Art;
using HillHaul.Game.Content.Cargo;
using HillHaul.Game.Content.Machines;
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Content.World;
using HillHaul.Game.Vehicles;
using HillHaul.Game.World;
using HillHaul.Platform.Hosting;
using HillHaul.Platform.Rendering;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Content.Ui.Gallery;

/// <summary>
/// Pages of the station crane as it is worked: the camera on the arm as the crane's framing puts
/// it, a load on the table, and the crane's controls over the play screen, with the jib low and
/// far out, and high and drawn in.
/// </summary>
public static class CraneGallery
{
    public static IReadOnlyList<GallerySheet> Sheets { get; } =
    [
        new("crane-station-low", static runtime => Page(runtime, new Vector2(StationCraneBuilder.Layout.ArmStart.X, 1.6f), UiArt.HookArmed)),
        new("crane-station-high", static runtime => Page(runtime, new Vector2(9f, 5.7f), UiArt.HookIdle)),
    ];

    private static GameObject Page(GameRuntime runtime, Vector2 arm, string hookPicture)
    {
        var pictures = runtime.Rendering.Pictures;
        pictures.PaintOnce(nameof(StationArt), StationArt.Paint);
        pictures.PaintOnce(nameof(GroundArt), GroundArt.Paint);
        pictures.PaintOnce(nameof(UiArt), UiArt.Paint);
        pictures.PaintOnce(nameof(LoadArt), LoadArt.Paint);

        var root = new GameObject("Gallery crane");
        var station = StationBuilder.Build(pictures);
        station.Transform.SetParent(root.Transform, false);
        var crane = station.GetComponentInChildren<CraneController>(true)!;
        var armStart = crane.craneArm.Transform.LocalPosition;
        crane.craneArm.Transform.LocalPosition = new Vector3(arm, 0f);

        // As the stick leaves them: the details stay, the middle section comes in with the arm
        // once the arm is past its stop.
        crane.craneDetails.Transform.LocalPosition -= new Vector3(arm.X - armStart.X, 0f, 0f);
        var mid = MathF.Max(arm.X, CraneManager.MidSectionReach) + CraneRigBuilder.MidParkX - CraneManager.MidSectionReach;
        crane.craneArmMid.Transform.LocalPosition = new Vector3(mid - arm.X, 0f, 0f);

        var load = LoadTemplates.Create(1).Build();
        load.Transform.SetParent(root.Transform, false);
        load.Transform.Position = crane.Transform.Position + new Vector3(StationCraneBuilder.Layout.ArmStart.X, StationCraneBuilder.TableTop + 0.24f - StationCraneBuilder.Layout.CraneOffset.Y, 0f);
        crane.tableCollider!.Enabled = true;

        var camera = runtime.FindObjectOfType<Camera>();
        if (camera != null)
        {
            var height = arm.Y;
            camera.OrthographicSize = CameraFraming.MachineSize(height);
            camera.Transform.Position = CameraFraming.MachineGoal(crane.craneArm.Transform.Position.X, height, crane.Transform.Position.Y, CameraFraming.MachineOffset(ObjectType.Crane));
        }

        var canvas = UiKit.Canvas(root, "Canvas");
        var panel = CraneControlsPanelTemplate.Create().Build();
        panel.Transform.SetParent(canvas.Transform, false);
        panel.Image(CraneControlsPanelTemplate.TakeLoadImage).Picture = hookPicture;
        return root;
    }
}
