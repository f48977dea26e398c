namespace Corvane.Commands.Resizing;

/// <summary>Gives elements a typed size on screen axis 1, 2 or 3.</summary>
public sealed class FromInputField_SizeSetter(float clampedSize, int index) : SizeSetter
{
    public override bool GetNewValue(GeneratedElement element)
    {
        var isGroup = ParentChildAccess.Instance.ShouldResizeChildren();
        var axis = NewElementsOrientationComputer.Instance.GetDimensionOnIndex(index);
        var displayed = element.GetDisplayedSizeValue();
        // A whole model keeps its proportions, and none of its parts may get smaller than the least size.
        var size = isGroup
            ? NewSizeComputer.ClampMinMaxSize(
                element.StandardWorldScale * (clampedSize / Vector3Helpers.GetValueOnDimension(displayed, axis)),
                element.StandardWorldScale,
                NewSizeComputer.SmallestSideOfItsParts(element, element.StandardWorldScale)
            )
            : element.GetDisplayedSizeValueReversed(Vector3Helpers.SetValueOnDim(displayed, axis, clampedSize));
        return Offer(new(size, element.RealCenterWorldPosition, isGroup));
    }

    public override void Do(SizeParameters newValue, GeneratedElement element)
    {
        base.Do(newValue, element);
        ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        Buttons3DSizeAndPositionComputer.Instance.Compute3DButtonsSizeAndPosition();
        if (!CommandsManager.Instance.IsUndoingOrRedoing)
            FollowTheMarker(element, newValue.StandardWorldScale);
    }

    // A typed size resizes a marker as a drag does: the loop's line goes through it where it stands now, and the next
    // marker of its kind is made at this size.
    private static void FollowTheMarker(GeneratedElement element, Vector3 size)
    {
        if (element.IsACheckpointOrWaypoint())
            CheckpointsLineRenderer.Instance.UpdateCheckpointsLine();
        TrackVisualsSizeManager.Instance.UpdateDefaultVisualSizeIfNeeded(element, size);
    }
}
