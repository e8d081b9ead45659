using System.Numerics;
using HillHaul.Platform.Scenes;

namespace HillHaul.Game.Vehicles;

/// <summary>
/// Owns every vehicle in the world and which one the player drives. (Being filled in: the public
/// operations below are the final ones.)
/// </summary>
public sealed partial class VehicleManager : Component
{
    public void SetVehicle(bool switchBetweenVehicles) => _ = switchBetweenVehicles;

    public void RespVehicles(int[] toResp, Vector3[] respPoses, bool missionMode) => _ = (toResp, respPoses, missionMode);

    public void InstantiateVehicleChangeButtons(int vehiclesCount) => _ = vehiclesCount;

    public void SetMachineControls(GameObject newControlsPanel) => _ = newControlsPanel;

    public void BrakeVehicle()
    {
    }

    public void UnbrakeVehicle(bool withSound) => _ = withSound;

    public void MakeFlapAlpha()
    {
    }

    public void UnmakeFlapAlpha()
    {
    }

    public void MissionCancel()
    {
    }

    public void DriveOnRoad()
    {
    }

    public void CheckAfterUpgrade(int upgradedVehicle) => _ = upgradedVehicle;

    public void SetBordersForHelicopter(float borderMin, float borderMax) => _ = (borderMin, borderMax);

    public void RestartPosForTutorial(float posX) => _ = posX;
}
