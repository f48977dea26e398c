/*
 * Sets the rotation of the gizmo's root from the current view and the local or global setting.
 * Set3DUIAngle picks the case, and only the local one, AlignWith, also works out which element
 * axis and sense lie along each handle. The rotation is kept in savedQuaternion, from which Rotate
 * and ResetAngle start, so the handles must be placed before a drag turns them.
 */
namespace Corvane.Tools.Gizmo;

/// <summary>Turns the handles, and knows which of the element's axes lies along each of theirs.</summary>
/// <remarks>A sense on Y or Z is -1 when the element's axis points the same way as the handles'; on X it is +1.</remarks>
public sealed class Buttons3DAngleSetter
{
    /// <summary>
    /// The forward view turns the root without changing this value.
    /// </summary>
    private Quaternion savedQuaternion = Quaternion.Identity;

    public static Buttons3DAngleSetter Instance => field ??= new();

    /// <summary>
    /// The axes and senses change together, in AlignWith alone; under a global setting they keep
    /// what the last local alignment found.
    /// </summary>
    public DimensionType DimensionTypeOnX { get; private set; } = DimensionType.X;
    public DimensionType DimensionTypeOnY { get; private set; } = DimensionType.Y;
    public DimensionType DimensionTypeOnZ { get; private set; } = DimensionType.Z;
    public int SenseOnX { get; private set; } = 1;
    public int SenseOnY { get; private set; } = 1;
    public int SenseOnZ { get; private set; } = 1;

    private static Transform Root => ScenesManager.Instance.InGameManagerMB.Gizmo.Root.Transform;

    public void Set3DUIAngle()
    {
        if (Buttons3DDefiner.GetReferenceElement() is not { } element)
            return;
        if (!element.GameObject2.Exists())
            element.Discard($"GameObject2 is null for element {element.Id}");
        else if (ViewManager.Instance.IsForwardView())
            Root.Rotation = element.GameObject1.Transform.Rotation;
        else if (MoveElementsReferentielManager.Instance.IsGlobalTranslateAndIsInMoveElement())
            Root.Rotation = savedQuaternion = Quaternion.Identity;
        else if (RotateTypeManager.Instance.IsGlobalAndIsInRotateView())
            Root.Rotation = savedQuaternion = AngleComputer.Instance.GetAngleBasedOnCamera();
        else
            AlignWith(element);
    }

    /// <summary>Turns the handles along with a drag, counted from where they were last placed.</summary>
    public void Rotate(DimensionType axis, float degrees)
    {
        // The degrees are the whole drag so far, not a step: calls with 10 and then 25 end at 25,
        // not 35.
        ResetAngle();
        Root.Rotate(DimensionTypeHelpers.GetDirectionVector(axis), degrees, RotateTypeManager.Instance.GetSpace());
    }

    public void ResetAngle() => Root.Rotation = savedQuaternion;

    /// <summary>
    /// Two different single axes are needed to fix a rotation, and X follows from them; otherwise
    /// the result is null. The minus signs undo the inverted senses: Y and Z both at -1 give no
    /// turn, while Z at +1 with Y at -1 gives a half turn about Y.
    /// </summary>
    private static Quaternion? GetFacingTurn(DimensionType onY, int senseOnY, DimensionType onZ, int senseOnZ) =>
        onY != onZ && DimensionTypeHelpers.IsXYZ(onY) && DimensionTypeHelpers.IsXYZ(onZ)
            ? Quaternion.LookRotation(
                DimensionTypeHelpers.GetDirectionVector(onZ) * -senseOnZ,
                DimensionTypeHelpers.GetDirectionVector(onY) * -senseOnY
            )
            : null;

    private void AlignWith(GeneratedElement element)
    {
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxis(
            element,
            out var onX,
            out var senseX,
            out var onY,
            out var senseY,
            out var onZ,
            out var senseZ
        );
        // Leaving here keeps the previous axes, senses and rotation, which still agree with one
        // another.
        if (GetFacingTurn(onY, senseY, onZ, senseZ) is not { } turn)
        {
            Log.Info("orientation not found");
            return;
        }
        (DimensionTypeOnX, DimensionTypeOnY, DimensionTypeOnZ) = (onX, onY, onZ);
        (SenseOnX, SenseOnY, SenseOnZ) = (senseX, senseY, senseZ);
        // The turn is expressed in the element's own axes, so it stands on the right of the
        // product.
        Root.Rotation = savedQuaternion = element.GameObject1.Transform.Rotation * turn;
    }
}
