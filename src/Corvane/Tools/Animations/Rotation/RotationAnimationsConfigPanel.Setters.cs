/*
 * Passes what the user asks for to commands, and applies values to the panel and the current
 * animation. The slider and variator methods hand a command the new value together with the
 * present one, which must therefore still be unchanged. The Inner setters, SetAxis and
 * SetRotationMode make the change: they store the value, send it to AnimationsManager and refresh
 * the controls. Where updateSelectedElement is false, the value stays in the panel and the
 * animation keeps its own.
 */
namespace Corvane.Tools.Animations.Rotation;

// What the panel's controls ask for, and what the commands that they record then set.
public sealed partial class RotationAnimationsConfigPanel
{
    public void SetReverseFromCheckBox(bool isReverse)
    {
        // Set before the click, because ButtonClick is given just the button's id and not the
        // wanted state.
        ValueToSetToIsReversedCheckBox = isReverse;
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ButtonClick(ButtonId.SetRotationAnimationIsReversed);
    }

    public void SetSpeedFromSlider(float speed) =>
        Commands.SetAnimationRotationSpeedCommandAndSave(speed, CurrentSpeed);

    public void SetAngleFromSlider(float angle) =>
        Commands.SetAnimationRotationAngleCommandAndSave(angle, CurrentAngle);

    public void SetAngleFromVariator(float angle) =>
        Commands.SetAnimationRotationVariatorAngleCommandAndSave(angle, CurrentVariatorAngle, IsOn);

    public void SetSpeedFromInputField(string speedString)
    {
        if (TryRead(speedString, out var speed))
            SetSpeedFromSlider(speed);
        // Runs after a failed read as well, so that text which is no number gives way to the speed
        // in force.
        ShowValues();
    }

    public void SetAngle(string angleString)
    {
        if (TryRead(angleString, out var angle))
            AngleSlider.Value = angle;
        ShowValues();
    }

    public void SetSpeedInner(float speed, bool updateSelectedElement = true)
    {
        CurrentSpeed = speed;
        if (updateSelectedElement)
            Animations.SetSpeedOnSelectedElement(speed);
        ShowValues();
        Info.SetRotationSpeedUpdatedInfo();
    }

    public void SetAxis(DimensionType dimensionType, bool updateSelectedElement = true)
    {
        CurrentAxis = dimensionType;
        if (updateSelectedElement)
            Animations.SetRotationAxisOnSelectedElement(dimensionType);
        ShowValues();
        Info.SetRotationAxisUpdatedInfo();
    }

    public void SetRotationMode(RotationAnimationMode mode, bool updateSelectedElement = true)
    {
        // Must come before the mode is stored, as it compares with the old one. Going from Door at
        // 90 to Continuous360Degrees sets the angle to FullTurn, while choosing
        // Continuous360Degrees again leaves the angle alone.
        if (
            updateSelectedElement
            && mode == RotationAnimationMode.Continuous360Degrees
            && mode != CurrentRotationAnimationMode
        )
            SetAngleInner(FullTurn);
        CurrentRotationAnimationMode = mode;
        if (updateSelectedElement)
            Animations.SetModeOnSelectedElement(mode);
        ShowValues();
        Info.SetRotationAnimationModeInfo(mode);
    }

    public void SetAngleInner(float angle)
    {
        CurrentAngle = angle;
        Animations.SetAngleOnSelectedElement(angle);
        ShowValues();
        Info.SetAngleUpdatedInfo();
    }

    public void SetVariatorAngleInner(float angle)
    {
        CurrentVariatorAngle = angle;
        Animations.SetCurrentAngleOnSelectedElementFromVariator(angle);
        ShowValues();
    }

    public void SetIsReversed(bool isReverse)
    {
        IsReversed = isReverse;
        ShowValues();
    }

    public void CreateteAnimationAction()
    {
        // The animation is made first, from the values that the panel holds, because the command
        // needs its id.
        Commands.SaveCreateAnimationCommand(
            Animations.CreateAnimation(
                CurrentRotationAnimationMode,
                CurrentAxis,
                CurrentSpeed,
                CurrentAngle,
                IsReversed
            )
        );
        UpdateRotationPanelUIBasedOnSelectedElement();
        Info.SetAnimationCreatedInfo();
    }

    public void DeleteAnimationAction()
    {
        // Records its own command, so none is saved here. Without a current animation it does
        // nothing, yet the panel is hidden all the same.
        Animations.DeleteCurrentAnimation();
        HideRotationPanel();
        Info.SetAnimationDeletedInfo();
    }

    public void PlayStopActionInner()
    {
        if (IsOn)
            Commands.StopAnimationCommandAndSave();
        else
            Commands.PlayAnimationCommandAndSave();
    }

    public void StartCurrentAnimationInner()
    {
        Run(true);
        Info.SetAnimationStartedInfo();
    }

    public void StopCurrentAnimationInner()
    {
        Run(false);
        Info.SetAnimationStoppedInfo();
    }
}
