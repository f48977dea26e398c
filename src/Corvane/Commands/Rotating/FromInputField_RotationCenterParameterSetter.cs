namespace Corvane.Commands.Rotating;

/// <summary>Gives the rotation centre a typed shift on screen axis 1, 2 or 3.</summary>
public sealed class FromInputField_RotationCenterParameterSetter(float rotationCenter, int index)
    : RotationCenterParameterSetter(0, DimensionType.Undefined)
{
    public override bool GetNewValue(GeneratedElement element)
    {
        var axis = NewElementsOrientationComputer.Instance.GetDimensionOnIndex(index);
        ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        return Offer(Vector3Helpers.SetValueOnDim(element.RotationCenterShift, axis, rotationCenter));
    }
}
