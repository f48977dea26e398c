namespace Corvane.Model.Geometry;

// Fitting the invisible group at the top of a model around what it holds.
public static partial class ElementCubicSizeComputer
{
    /// <summary>Fits the invisible group at the top of an element's model around the model again.</summary>
    public static void UpdateTopParentBoxSizeAndReactivateNavigation(int elementId, bool reactivateNav = true)
    {
        if (!Registry.ExistElement(elementId, true) || !Registry.GetTopTrunkParentElement(elementId, out var top))
            return;

        // The history puts back the boxes of models that stand still.
        if (CommandsManager.Instance.IsUndoingOrRedoing && !top.HasAnAgent())
            return;
        if (!top.IsInvisiblePrefab || !ComputeModelCubeSizeAfterInit(top, out var size, out var middle))
            return;

        NavMeshAgentsManager.Instance.DeactivateNavMeshAgent(top);
        if (Tidying.OfRefit(top, size, middle) is { } refit)
            CommandsManager.Instance.NoteTidying(refit);
        FitBox(top, size, middle);
        if (reactivateNav && !NavMeshAgentsUpdater.Instance.IsGameInPause)
            NavMeshAgentsManager.Instance.ReActivateNavMeshAgent(top);
    }

    /// <summary>Gives an invisible group another box, while all that it holds stays where it is.</summary>
    public static void FitBox(GeneratedElement group, Vector3 size, Vector3 middle)
    {
        ParentChildAccess.Instance.ExecuteWithChildrenOutOfTransform(
            group,
            () => RecenterAndResizeTopElementBox(group, size, middle)
        );

        // The children have not moved, but their positions relative to the group have changed.
        GEPositionHelpers.ResetChildrenPositionsFromTransform(group);
    }

    public static void RecenterAndResizeTopElementBox(
        GeneratedElement topElement,
        Vector3 modelSize,
        Vector3 middleWorldPosition
    )
    {
        topElement.GameObject1.Transform.Position = middleWorldPosition;
        topElement.GameObject2.Transform.Position = middleWorldPosition;
        topElement.GameObject2.Transform.LocalScale = modelSize;
        NavMeshAgentsUpdater.Instance.UpdateNavMeshAgentBaseOffsetAndAddHighlighting(topElement);
        GEPositionHelpers.ResetPositionsAndSizeFromTransforms(topElement);
    }

    public static void UpdateSelectedElementTopParentBoxSize()
    {
        List<GeneratedElement> selected = SelectedElements.Instance.GetActiveSelectedElements();
        foreach (var element in selected.DistinctBy(element => Registry.ReplaceByTopElement(element).id))
            UpdateTopParentBoxSizeAndReactivateNavigation(element.id);
        CharacterMovementsMB.InitializeCharacter();
    }
}
