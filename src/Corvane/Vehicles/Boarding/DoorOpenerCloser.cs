/*
 * Runs a timed sequence around boarding: the screen is cleared and the door opened, the caller's
 * action runs once the door has swung, and after the same delay again the door is shut and the
 * screen restored. One shared instance holds the door that is open and the number of the latest
 * swing. OpenCloseDoor and ShutNow both raise that number, which makes the pending close of an
 * earlier swing do nothing.
 */
namespace Corvane.Vehicles.Boarding;

/// <summary>Swings the driver's door open and shut around getting in or out.</summary>
public sealed class DoorOpenerCloser
{
    private const float DoorMaxAngle = 70;

    private GeneratedElement? _door;
    private int _swingNumber;
    private bool _isSwinging;

    public static DoorOpenerCloser Instance => field ??= new();

    public void OpenCloseDoor(GeneratedElement? doorElement, Action actionsToExecuteInTheMiddle)
    {
        InGameUIHandler.Instance.ClearScreen();
        // Comes after the clearing, which would otherwise take the menu button away too.
        InGameUIHandler.Instance.DisplayFromDictionary(FieldNames.MenuButton);
        WorkshopToWorldSwitchGridManager.Instance.UpdateDisplay();
        OpenDoor(doorElement);

        var game = ScenesManager.Instance.InGameManagerMB;
        // Without a door that can swing there is nothing to wait for, but the action and the
        // restoring of the screen still go through the same two steps.
        var duration = _door is null ? 0 : game.OpenCloseDoorDuration;
        var swing = ++_swingNumber;
        _isSwinging = true;
        game.PlayAfterDelay(ActThenClose, duration);

        void ActThenClose()
        {
            // Asked for first, so that the screen comes back even if the action fails.
            game.PlayAfterDelay(CloseUnlessReopened, duration);
            actionsToExecuteInTheMiddle();
        }

        void CloseUnlessReopened()
        {
            // If swing 1 is followed by swing 2 before it closes, its callback compares 1 with 2
            // and leaves the new door alone. Only the close is guarded: the action in the middle
            // runs in any case.
            if (swing == _swingNumber)
                CloseDoor();
        }
    }

    /// <summary>Ends a swing under way at once: the door is put back and the screen restored now, not when it closes.</summary>
    public void ShutNow()
    {
        if (!_isSwinging)
            return;
        _swingNumber++;
        CloseDoor();
    }

    public void OpenDoor(GeneratedElement? doorElement)
    {
        // A door still open from before is put back first, as only one is remembered.
        PutDoorBack();
        if (doorElement is not { isRemoved: false })
            return;
        SoundsController.Instance.PlayOpenCarDoorSound();
        doorElement.SetIsAnimating();
        if (!doorElement.SaveAllRotationCenterInfo())
        {
            doorElement.ResetIsAnimating();
            return;
        }
        _door = doorElement;
        var hinge = VehiclePartGetter.GetDoorUpAxis(VehicleManager.Instance, _door, out var sense);
        // With a sense of 1, a left door turns by -70 degrees and any other by 70, so the two
        // sides mirror each other.
        var angle = sense * DoorMaxAngle * (_door.IsLeftDoor() ? -1 : 1);
        RotateElementManager.Rotate(_door, angle, VehiclePartGetter.GetDirection(_door, hinge), false);
    }

    public void CloseDoor()
    {
        _isSwinging = false;
        if (_door is not null)
            SoundsController.Instance.PlayCloseCarDoorSound();
        PutDoorBack();
        InGameUIHandler.Instance.UnClearScreen();
    }

    private void PutDoorBack()
    {
        if (_door is not null)
            AnimatedParts.PutBack(_door);
        _door = null;
    }
}
