namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Turns the preview of the element that is about to be created. There is nothing to undo.</summary>
public sealed class RotateCreationElementsExecutor(GeneratedElement element) : IInnerActor
{
    public void InnerAct(float nbDegrees)
    {
        var setter = new FromPreviousValueDimensionAndAmount_AngleSetter(
            nbDegrees,
            useDimensionOnElement: true,
            checkExistance: false
        );
        if (!setter.GetNewValue(element))
            return;
        element.UpdateAngleFromWorldAngle(setter.NewValue.Angle, recomputeChildren: true);
        SoundsController.Instance.PlayRotationSound(nbDegrees);
    }

    public void EndOfAction(bool shouldResetMode) { }
}
