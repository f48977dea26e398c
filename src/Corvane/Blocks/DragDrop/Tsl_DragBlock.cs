namespace Corvane.Blocks.DragDrop;

/// <summary>Drags a statement block: it snaps into a body, or below a block that stands in a stack.</summary>
public sealed class Tsl_DragBlock : Tsl_DragBase
{
    private bool _isDetectingSpot;

    public override void OnDrag()
    {
        if (!_isDetectingSpot)
            DetectSpotOnEndOfFrame();
    }

    public void DetectSpotOnEndOfFrame()
    {
        _isDetectingSpot = true;
        try
        {
            LiftOut();
            if (_dragDropManager is not { } manager)
                return;
            var spot = manager.Raycaster?.FindClosestSpotForBlock(this, manager.DetectionDistance);
            var ghost = manager.GhostBlockTransform;
            bool placed = false;
            if (spot is Tsl_SpotBlockBody body && body.Block != Block && ghost is not null)
            {
                PlaceGhost(ghost, body.Transform, 0);
                placed = true;
            }
            else if (
                spot is Tsl_SpotOuterArea { Block: { } below }
                && below.Transform.Parent is { } holder
                && ghost is not null
            )
            {
                PlaceGhost(ghost, holder, below.Transform.SiblingIndex + 1);
                below.ParentSection?.UpdateLayout();
                placed = true;
            }
            if (placed)
            {
                manager.CurrentSpot = spot;
            }
            else
            {
                // The hidden ghost leaves the body it previewed, where it would still take room: the stack closes up
                // at once, and the spots below stand where they show.
                if (ghost is not null && ghost.Parent != manager.DraggedObjectsTransform)
                    ghost.SetParent(manager.DraggedObjectsTransform, keepWorldPose: false);
                ghost?.Owner.SetActive(false);
                manager.CurrentSpot = null;
            }
            if (ghost is not null)
                ghost.LocalRotation = Quaternion.Identity;
        }
        finally
        {
            _isDetectingSpot = false;
        }
    }

    public override void OnPointerUp()
    {
        var manager = _dragDropManager;
        if (manager is { CurrentSpot: null })
        {
            // A ghost shown a moment ago may still hold the stacks apart, and the spots with them: let them close up
            // and look once more, so that the block goes where it is seen to be let go.
            SettleLayouts();
            DetectSpotOnEndOfFrame();
        }
        if (manager?.CurrentSpot is { } spot)
        {
            if (spot is Tsl_SpotOuterArea { Block: { } below } && below.Transform.Parent is { } holder)
                DropTo(holder, below.Transform.SiblingIndex + 1);
            else
                DropTo(spot, 0);
            manager.CurrentSpot = null;
        }
        else
        {
            ReleaseFallback();
        }
        EndRelease();
    }

    public void DropTo(Transform parent, int siblingIndex)
    {
        // The ghost leaves first, so that the index counts only real blocks.
        if (_dragDropManager?.GhostBlockTransform is { } ghost && ghost.Parent == parent)
        {
            ghost.SetParent(_dragDropManager.DraggedObjectsTransform, keepWorldPose: false);
            ghost.Owner.SetActive(false);
        }
        Tsl_UIUtils.SetParentKeepingPlace(Transform, parent);
        Transform.SiblingIndex = siblingIndex;
    }

    public void DropTo(I_Tsl_Spot spot, int siblingIndex) => DropTo(spot.Transform, siblingIndex);

    public void DropTo(I_Tsl_Block parentBlock, int sectionIndex, int siblingIndex)
    {
        var sections = parentBlock.Layout?.SectionsArray ?? [];
        if (sectionIndex >= sections.Length || sections[sectionIndex].Body?.Spot is not { } spot)
            return;
        DropTo(spot, siblingIndex);
        parentBlock.Instruction?.InstructionBase.BlocksStack?.PopulateStack();
    }

    // Every block of the areas, the innermost first, so that each stack is placed from sizes already brought up to date.
    private static void SettleLayouts()
    {
        foreach (var env in Tsl_ExecutionManager.Existing?.ProgrammingEnvsList ?? [])
        {
            var layouts = env.Transform.Owner.GetAllInChildren<Tsl_BlockVerticalLayout>();
            foreach (var layout in layouts.OrderByDescending(layout => Depth(layout.Transform)))
                layout.UpdateLayout();
        }
    }

    private static int Depth(Transform transform)
    {
        int depth = 0;
        for (var parent = transform.Parent; parent is not null; parent = parent.Parent)
            depth++;
        return depth;
    }

    private static void PlaceGhost(Transform ghost, Transform parent, int siblingIndex)
    {
        if (ghost.Parent != parent)
            ghost.SetParent(parent, keepWorldPose: false);
        ghost.SiblingIndex = siblingIndex;
        ghost.LocalScale = Vector3.One;
        ghost.Owner.SetActive(true);
    }
}
