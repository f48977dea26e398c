/*
 * Wraps each panel action in a command and hands it to the history, which runs it at once and
 * keeps it if Execute returns true. Several commands read the panel or the animations in their
 * constructors, so a call must come before the change it asks for.
 */
namespace Corvane.Commands.Animating;

/// <summary>Makes every change of the rotation-animation panel a step that can be undone.</summary>
public sealed class RotationAnimationsCommandsFactory : CommandFactory
{
    public static RotationAnimationsCommandsFactory Instance => field ??= new();

    /// <summary>
    /// The animation must exist already, as executing this command changes nothing.
    /// </summary>
    public void SaveCreateAnimationCommand(int animationId) => ExecuteAndSave(new CreateAnimationCommand(animationId));

    public void SaveDeleteAnimationCommand(int animationId) => ExecuteAndSave(new DeleteAnimationCommand(animationId));

    public void StartAllAnimations() => ExecuteAndSave(new StartAllAnimationsCommand());

    public void StopAllAnimations() => ExecuteAndSave(new StopAllAnimationsCommand());

    public void PlayAnimationCommandAndSave() => ExecuteOnSelection(new PlayAnimationCommand());

    public void StopAnimationCommandAndSave() => ExecuteOnSelection(new StopAnimationCommand());

    public void SetAnimationRotationModeCommandAndSave(RotationAnimationMode mode) =>
        ExecuteAndSave(new SetAnimationRotationModeCommand(mode));

    public void SetAnimationRotationAxisCommandAndSave(DimensionType axis) =>
        ExecuteAndSave(new SetAnimationRotationAxisCommand(axis));

    public void SetAnimationRotationIsReversedCommandAndSave(bool isReversed) =>
        ExecuteAndSave(new SetAnimationRotationIsReversedCommand(isReversed));

    /// <summary>
    /// The caller supplies currentAngle as the value that undo returns to.
    /// </summary>
    public void SetAnimationRotationAngleCommandAndSave(float angle, float currentAngle) =>
        ExecuteAndSave(new SetAnimationRotationAngleCommand(angle, currentAngle));

    public void SetAnimationRotationSpeedCommandAndSave(float speed, float currentSpeed) =>
        ExecuteAndSave(new SetAnimationRotationSpeedCommand(speed, currentSpeed));

    /// <summary>
    /// When isAnimationOn is true, the angle is shown but no step is kept.
    /// </summary>
    public void SetAnimationRotationVariatorAngleCommandAndSave(float angle, float currentAngle, bool isAnimationOn) =>
        ExecuteAndSave(new SetAnimationRotationVariatorAngleCommand(angle, currentAngle, isAnimationOn));

    /// <summary>
    /// With nothing selected, the command is built but neither run nor saved.
    /// </summary>
    private static void ExecuteOnSelection(Command command)
    {
        if (SelectedElements.Instance.AnySelectedElements(false))
            ExecuteAndSave(command);
    }
}
