namespace Corvane.Blocks.DragDrop;

/// <summary>
/// Drags a value block into the input of a header: the block takes the input's place and hides it, and gives it back
/// when it is dragged out again or destroyed.
/// </summary>
public sealed class Tsl_DragOperation : Tsl_DragBase
{
    public Transform? _usedSpotTransform;

    public override void OnDrag()
    {
        GiveInputBack(atOwnPlace: true);
        LiftOut();
        if (_dragDropManager is not { } manager)
            return;
        var spot = manager.Raycaster?.FindClosestSpotOfType<Tsl_SpotBlockInput>(this, manager.DetectionDistance);
        if (spot is not null)
        {
            if (manager.CurrentSpot is Tsl_SpotBlockInput previous && previous != spot)
                previous.SetOutline(false);
            manager.CurrentSpot = spot;
            ((Tsl_SpotBlockInput)spot).SetOutline(true);
        }
        else if (manager.CurrentSpot is { } current)
        {
            (current as Tsl_SpotBlockInput)?.SetOutline(false);
            manager.CurrentSpot = null;
        }
    }

    public override void OnPointerUp()
    {
        var manager = _dragDropManager;
        if (manager?.CurrentSpot is { } spot)
        {
            DropTo(spot);
            manager.CurrentSpot = null;
        }
        else
        {
            ReleaseFallback();
        }
        EndRelease();
    }

    /// <summary>Takes the input's place in its header, just before it, and hides the input.</summary>
    public void DropTo(I_Tsl_Spot spot)
    {
        if (spot.Transform.Parent is not { } header)
            return;
        int index = spot.Transform.SiblingIndex;
        Tsl_UIUtils.SetParentKeepingPlace(Transform, header);
        Transform.SiblingIndex = index;
        (spot as Tsl_SpotBlockInput)?.SetOutline(false);
        _usedSpotTransform = spot.Transform;
        spot.Transform.Owner.SetActive(false);
    }

    public void DropTo(I_Tsl_Block parentBlock, int sectionIndex, int inputIndex)
    {
        var sections = parentBlock.Layout?.SectionsArray ?? [];
        if (sectionIndex >= sections.Length || sections[sectionIndex].Header is not { } header)
            return;
        if (inputIndex >= header.InputsArray.Length)
            return;
        if (header.InputsArray[inputIndex].Transform.Owner.Get<I_Tsl_Spot>() is not { } spot)
            return;
        DropTo(spot);
        header.UpdateInputsArray();
        header.UpdateItemsArray();
        parentBlock.Instruction?.InstructionBase.BlocksStack?.PopulateStack();
        parentBlock.Instruction?.InstructionBase.UpdateTargetObject();
    }

    // Only a destroyed value block gives its input back: closing the editor switches it off, and it must then keep
    // its place, so that the program is whole when the editor opens again and when it is saved.
    protected override void OnDestroy() => GiveInputBack(atOwnPlace: false);

    private void GiveInputBack(bool atOwnPlace)
    {
        if (_usedSpotTransform is not { } input)
            return;
        _usedSpotTransform = null;
        if (!input.Exists())
            return;
        if (atOwnPlace && input.Parent == Transform.Parent)
            input.SiblingIndex = Transform.SiblingIndex;
        input.Owner.SetActive(true);
    }
}
