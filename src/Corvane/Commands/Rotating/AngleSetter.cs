/*
 * Remembers an element's world rotation and centre, then writes either that pose or a new one
 * through the shared Apply. IsValidChange compares what GetPreviousValue stored with what the
 * subclass's GetNewValue offered, so both must have run before it. Do also updates the info line
 * and plays a sound, which Undo leaves out.
 */
namespace Corvane.Commands.Rotating;

/// <summary>Applies and restores rotations; its subclasses say where the new one comes from.</summary>
public abstract class AngleSetter() : ParameterSetter<AngleParameters>(ParameterType.Angle, true)
{
    public override void GetPreviousValue(GeneratedElement element) =>
        PreviousValue = InPlace(element, element.WorldAngle);

    /// <summary>
    /// Only the rotation counts: a value that moves the centre at an unchanged angle is no change.
    /// </summary>
    public override bool IsValidChange(GeneratedElement element) => NewValue.Angle != PreviousValue.Angle;

    public override void Do(AngleParameters newValue, GeneratedElement element)
    {
        Apply(newValue, element);
        InfoManager.Instance.SetToolInfoAngle(element, newValue.AngleInt);
        SoundsController.Instance.PlayRotationSound(newValue.AngleInt);
    }

    public override void Undo(AngleParameters previousValue, GeneratedElement element) => Apply(previousValue, element);

    /// <summary>
    /// Pairs the angle with the element's present centre, so it turns on the spot even when its
    /// rotation centre is shifted.
    /// </summary>
    protected static AngleParameters InPlace(GeneratedElement element, Quaternion angle) =>
        new(angle, element.RealCenterWorldPosition, AppliesToChildren);

    private static void Apply(AngleParameters value, GeneratedElement element) =>
        ChangePose(
            element,
            value.ApplyToChildren,
            () =>
            {
                element.UpdateAngleFromWorldAngle(value.Angle, recomputeChildren: true);
                GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, value.Position);
            }
        );
}
