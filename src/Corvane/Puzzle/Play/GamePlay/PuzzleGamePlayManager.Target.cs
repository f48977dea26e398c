namespace Corvane.Puzzle.Play.GamePlay;

// The target blinks where the next piece goes, and an unseen sphere round it catches the aim of the dragged piece.
public sealed partial class PuzzleGamePlayManager
{
    /// <summary>The smallest mean size of a target group for its sphere, so that a small piece is not hard to aim.</summary>
    public const float MinSize = 0.5f;

    public void DisplayOnlyCurrentTarget()
    {
        Data.HideAllTargetedElements();
        Data.ShowCurrentGroupElements();
    }

    public void StartHighlightingCurrentTargetAndPositionSphere()
    {
        if (Data.GetCurrentGuideElement() is not { } target)
        {
            Log.Error("Target is null");
            return;
        }
        PuzzleManager.Instance.PuzzleVisualsManagerMB.StartHighlighting(target);
        target.SetLayerToBullet();
        target.UpdateCollider(true, true);
        PositionSphereColliderOnCurrentTarget();
    }

    public void StopHighlightingCurrentTarget()
    {
        if (Data.GuideElementsIdsList is null)
            return;
        if (Data.GetCurrentGuideElement() is { } target)
        {
            target.SetLayerToHiddenLayer();
            target.UpdateCollider(false, false);
        }
        if (PuzzleManager.Instance.PuzzleVisualsManagerMB is { } visuals && visuals.Exists())
            visuals.StopHighlighting();
    }

    public void PositionSphereColliderOnCurrentTarget()
    {
        if (
            Data.GetCurrentGuideElement() is not { } target
            || ObjectDragger.CorrectPositionSphereCollider is not { } sphere
        )
            return;
        sphere.Transform.Position = target.GO1Position();
        sphere.Transform.LocalScale = UsedSize(target);
    }

    public Vector3 UsedSize(GeneratedElement element) => new(2 * MathF.Max(ComputeTargetedGroupSize(element), MinSize));

    /// <summary>The mean extent of the element's group, its members only and in their own axes; 1 when unknown.</summary>
    public float ComputeTargetedGroupSize(GeneratedElement element)
    {
        var members = Data.GetGroupElements(element);
        // In the axes of the group's root, so that a turned piece is not measured bigger than it is.
        var origin = ExtremityComputer.topParentOriginElement;
        ExtremityComputer.SetTopParentElement(members?.FirstOrDefault() ?? element);
        try
        {
            return ElementCubicSizeComputer.ComputeModelCubicSize(
                members,
                useLocalSpace: true,
                out var size,
                out _,
                includeSubElements: false
            )
                ? Vector3Helpers.ComputeAverage(size)
                : 1;
        }
        finally
        {
            ExtremityComputer.SetTopParentElement(origin);
        }
    }
}
