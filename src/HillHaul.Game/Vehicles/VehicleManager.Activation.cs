/*
 * SetVehicle picks one of the two activation methods by the active vehicle's class, and each
 * copies that vehicle's values into the shared fields that driving, flying and engine pitch read.
 * It then creates a panel under the main canvas and wires its controls to this manager's handlers.
 * Callers remove the former panel first, because currentControlsPanel is overwritten here without
 * destroying what it held.
 */
using HillHaul.Game.Content.Ui.Panels;
using HillHaul.Game.Core;
using HillHaul.Platform.Scenes;
using HillHaul.Platform.Ui;

namespace HillHaul.Game.Vehicles;

// Copying the active vehicle's parts and building the controls panel that fits it.
public sealed partial class VehicleManager
{
    private void ActivateHelicopter(HelicopterController helicopter)
    {
        // With no active car, a step of a drive routine pushes nothing, although the other car
        // fields keep their former values.
        activeCar = null;
        helicopterRb = helicopter.helicopterRb;
        helicopterHandler = helicopter.helicopterHandler;
        maxVelocity = helicopter.maxVelocity;
        accelerationForce = helicopter.accelerationForce;
        vehicleSound = helicopter.vehicleSound;

        var panel = Instantiate(helicopterControlsPanelPrefab, mainCanvas.Transform);
        currentControlsPanel = panel;
        helicopterJoystick = panel.GetComponentInChildren<HelicopterJoystick>()!;
        helicopterJoystick.vehicleManager = this;
        helicopterTakeLoadButton = panel.Image(HelicopterControlsPanelTemplate.TakeLoadImage);
        helicopterHandler.takeLoadButton = helicopterTakeLoadButton;
        panel.Button(HelicopterControlsPanelTemplate.TakeLoadButton).OnClick.AddListener(HelicopterTakeLoad);
        helicopterHandler.SetTakeLoadButton();
        isHeliActive = true;
    }

    private void ActivateCar(CarController car)
    {
        activeCar = car;
        wheelsRb = car.wheelsRb;
        wheelTriggers = car.wheelTriggers;
        carRb = car.carRb;
        maxVelocity = car.maxVelocity;
        accelerationForce = car.accelerationForce;
        linearDrag = car.linearDrag;
        angularDrag = car.angularDrag;
        flapAnimator = car.flapAnimator;
        vehicleSound = car.vehicleSound;
        // This call and the next work through flapAnimator, so they must follow its copy above;
        // earlier, they would act on the former vehicle's flap.
        SetBedTag(GameTags.Trailer);
        UnmakeFlapAlpha();

        var panel = Instantiate(carControlsPanelPrefab, mainCanvas.Transform);
        currentControlsPanel = panel;
        trailerButton = panel.Button(CarControlsPanelTemplate.TippingButton).GameObject;
        // VehicleKeys tips only while this button is itself active, so hiding it also blocks the
        // keys.
        trailerButton.SetActive(false);
        // Holds are found by child position (0 backward, 1 forward, 2 tipping), so reordering the
        // panel's children would miswire the pedals.
        var backward = Hold(panel, 0);
        backward.PointerDown.AddListener(BackwardButtonDown);
        backward.PointerUp.AddListener(BackwardButtonUp);
        var forward = Hold(panel, 1);
        forward.PointerDown.AddListener(ForwardButtonDown);
        forward.PointerUp.AddListener(ForwardButtonUp);
        // Other control types leave the trailer fields at their former values, with the tipping
        // button still hidden.
        if (car.controlType == ControlType.Trailer)
        {
            trailer = car.trailer;
            trailerJoint = car.trailerJoint;
            trailerBlock = car.trailerBlock;
            trailerSound = car.trailerSound;
            trailerButton.SetActive(true);
            var tipping = Hold(panel, 2);
            tipping.PointerDown.AddListener(TrailerButtonDown);
            tipping.PointerUp.AddListener(TrailerButtonUp);
        }

        isHeliActive = false;
    }

    /// <summary>The hold handlers of the panel's n-th direct child.</summary>
    private static PointerHold Hold(GameObject panel, int child) =>
        panel.Transform.GetChild(child).GameObject.GetComponent<PointerHold>()!;
}
