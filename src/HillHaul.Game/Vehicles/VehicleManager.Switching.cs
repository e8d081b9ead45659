using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

// Making a vehicle active, the buttons that switch between a run's vehicles, and lending the
// screen to a machine.
public sealed partial class VehicleManager
{
    /// <summary>Creates the switch buttons of a run with two (1) or three (2) vehicles, hidden until the road.</summary>
    public void InstantiateVehicleChangeButtons(int vehiclesCount)
    {
        multipleVehicles = vehiclesCount;
        prevVehicleButton = Instantiate(prevVehicleButtonPrefab, mainCanvas.Transform);
        prevVehicleButton.GetComponent<Button>()!.OnClick.AddListener(PrevVehicle);
        prevVehicleButton.SetActive(false);
        CheckPrevButton();
        if (vehiclesCount == 2)
        {
            nextVehicleButton = Instantiate(nextVehicleButtonPrefab, mainCanvas.Transform);
            nextVehicleButton.GetComponent<Button>()!.OnClick.AddListener(NextVehicle);
            nextVehicleButton.SetActive(false);
            CheckNextButton();
        }
    }

    public void DestroyVehicleChangeButtons()
    {
        if (multipleVehicles > 0 && prevVehicleButton != null)
        {
            Destroy(prevVehicleButton);
            prevVehicleButton = null;
        }

        if (multipleVehicles == 2 && nextVehicleButton != null)
        {
            Destroy(nextVehicleButton);
            nextVehicleButton = null;
        }

        multipleVehicles = 0;
        showMultipleButtons = false;
    }

    /// <summary>The active vehicle reached the road: from now on the run's switch buttons show.</summary>
    public void DriveOnRoad()
    {
        showMultipleButtons = true;
        if (multipleVehicles > 0)
        {
            prevVehicleButton?.SetActive(true);
        }

        if (multipleVehicles == 2)
        {
            nextVehicleButton?.SetActive(true);
        }
    }

    public void NextVehicle() => SwitchVehicle(1);

    public void PrevVehicle() => SwitchVehicle(-1);

    /// <summary>Shows on the previous-vehicle button the vehicle it would switch to.</summary>
    public void CheckPrevButton()
    {
        var target = currentVehicle - 1;
        ShowIcon(prevVehicleButton, target < 0 ? vehicles.Count - 1 : target);
    }

    /// <summary>Shows on the next-vehicle button the vehicle it would switch to.</summary>
    public void CheckNextButton()
    {
        var target = currentVehicle + 1;
        ShowIcon(nextVehicleButton, target >= vehicles.Count ? 0 : target);
    }

    /// <summary>A machine takes the screen: its controls replace the vehicle's, which stays braked.</summary>
    public void SetMachineControls(GameObject newControlsPanel)
    {
        if (multipleVehicles > 0)
        {
            prevVehicleButton?.SetActive(false);
        }

        if (multipleVehicles == 2)
        {
            nextVehicleButton?.SetActive(false);
            CheckNextButton();
        }

        BrakeVehicle();
        RemoveControlsPanel();
        currentControlsPanel = newControlsPanel;
        machineMode = true;
    }

    /// <summary>The flap turns see-through while a machine loads or the body tips.</summary>
    public void MakeFlapAlpha() => flapAnimator?.SetBool(FlapAlphaParameter, true);

    public void UnmakeFlapAlpha() => flapAnimator?.SetBool(FlapAlphaParameter, false);

    /// <summary>The flap animator's see-through switch.</summary>
    public const string FlapAlphaParameter = "makeAlpha";

    private void SwitchVehicle(int direction)
    {
        MakeFlapAlpha();
        BrakeVehicle();
        RemoveControlsPanel();
        SetBedTag(GameTags.Untagged);
        vehicleSound?.Stop();
        currentVehicle = (currentVehicle + direction + vehicles.Count) % vehicles.Count;
        SetVehicle(true);
        if (direction > 0)
        {
            CheckNextButton();
        }
        else
        {
            CheckPrevButton();
        }

        uiManager.TurnUpVehicleSound();
    }

    private void ShowSwitchButtons()
    {
        if (multipleVehicles <= 0)
        {
            return;
        }

        if (showMultipleButtons)
        {
            prevVehicleButton?.SetActive(true);
        }

        CheckPrevButton();
        if (multipleVehicles == 2)
        {
            if (showMultipleButtons)
            {
                nextVehicleButton?.SetActive(true);
            }

            CheckNextButton();
        }
    }

    private void ShowIcon(GameObject? button, int target)
    {
        if (button == null || target < 0 || target >= vehicles.Count)
        {
            return;
        }

        var type = (int)vehicles[target].objectType;
        if (type is >= 0 and <= 6 && type < changeVehicleSprites.Length)
        {
            // The button may be hidden until the road: look among inactive parts too.
            buttonImages.Clear();
            button.GetComponentsInChildren(buttonImages, includeInactive: true);
            buttonImages[1].Picture = changeVehicleSprites[type];
        }
    }

    private readonly List<Image> buttonImages = [];

    /// <summary>The cargo bed is the flap's parent; only the active vehicle's bed opens machine stations.</summary>
    private void SetBedTag(string tag)
    {
        var bed = flapAnimator?.Transform.Parent;
        if (bed != null)
        {
            bed.GameObject.Tag = tag;
        }
    }
}
