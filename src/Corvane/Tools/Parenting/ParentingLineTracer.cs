namespace Corvane.Tools.Parenting;

/// <summary>Draws the links of a creation: a ball on each element, and a tapering line from each parent to its children.</summary>
public sealed partial class ParentingLineTracer
{
    private const int NbElementsLimitToDisplayFarAwayLines = 100;
    private const int NbMinimumToDisplay = 20;
    private const float CameraMovedMaxDistanceToRegenerate = 3;

    private Vector3 cameraPositionDuringGenerate;

    public static ParentingLineTracer Instance => field ??= new();

    public int SqrMaxDistance { get; private set; } = 20 * 20;

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static Vector3 CameraPosition => CameraHelper.Instance.GetMainCameraWorldPosition();
    private static bool IsLinking => ToolModeTester.Instance.IsInSetParentElementMode();

    public void UpdateLines()
    {
        ParentingManager.Instance.ForgetSelectedConnectionIfUnlinked();
        ClearLines();
        if (IsLinking)
            UpdateLines(null);
    }

    /// <summary>Draws without clearing first, with the given element's line shown as selected.</summary>
    public void UpdateLines(GeneratedElement? selectedElementBeforeStartMode) =>
        Draw(ParentingManager.Instance.SelectedConnectionId, selectedElementBeforeStartMode);

    public void UpdateMaxDistance()
    {
        var showsFarLines =
            ElementsHider.Instance.IsHidingElements
            || Registry.GetActiveElementsNumber() < NbElementsLimitToDisplayFarAwayLines;
        SqrMaxDistance = showsFarLines ? 150 * 150 : 30 * 30;
    }

    public void CheckRecomputation()
    {
        if (ShouldRegeneratedParentingLines())
            UpdateLines();
    }

    public bool ShouldRegeneratedParentingLines() =>
        IsLinking
        && Vector3.Distance(CameraPosition, cameraPositionDuringGenerate) > CameraMovedMaxDistanceToRegenerate;

    /// <summary>Shows the branch of one element for a moment.</summary>
    public void DisplayConnectingLinesShortTime(int currentElementId)
    {
        ClearLines();
        if (Registry.FindActive(currentElementId)?.HasAParent_OrFromReaction() != true)
            return;
        Draw(currentElementId, null);
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.HideParentingLinesIn1Second();
    }

    /// <summary>Puts a ball on each element that has a category, and on the one being given one.</summary>
    public void CreateBlueAndBlackPointsElementsWithLabelsAndOnSelectedOne()
    {
        var elements = Registry.GetActiveVisibleNotMovingElementsWithCategory().ToList();
        if (
            ElementCategoryButtonsManager.Instance.TouchedElement is { IsRemoved: false } touched
            && !elements.Contains(touched)
        )
            elements.Add(touched);
        DrawLoneBalls(elements);
    }

    public bool IsTooFar(GeneratedElement element, float sqrMaxDistance, out float sqrDistanceToCamera)
    {
        sqrDistanceToCamera = SqrDistance(element);
        return sqrDistanceToCamera > sqrMaxDistance;
    }

    private static float SqrDistance(GeneratedElement element) =>
        Vector3.DistanceSquared(CameraPosition, element.GO1Position());

    // Only what a link may start or end on shows: a ball on a racer's car, say, would lead nowhere. What falls away with
    // a deleted element is leaving the tree: its way up stops at that element, which is no longer active.
    private static List<GeneratedElement> Shown(IEnumerable<GeneratedElement> elements, int focusId)
    {
        var guns = GunsManager.Instance.GetGunsElementsIds().ToHashSet();
        var still = elements
            .Where(element => ParentingOnDraggingSetter.IsLinkable(element, guns) && !element.IsDoomed)
            .ToList();
        if (focusId > 0 && Registry.FindActive(focusId) is { IsDoomed: false })
            GeneratedElementsAccessor.KeepOnlyCurrentElementAndHisParents_OrFromReactionId(still, focusId, out still);
        return still;
    }

    private void Draw(int focusId, GeneratedElement? selected)
    {
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.CancelInvokeHideParenting();
        cameraPositionDuringGenerate = CameraPosition;
        DrawTrees(focusId, selected);
        if (!IsLinking || !UserGuideManager.Instance.IsUserGuideUsed)
            return;
        ModelAutoBuilder.IsUpdatingUserGuide = true;
        try
        {
            DrawTrees(focusId, selected);
        }
        finally
        {
            ModelAutoBuilder.IsUpdatingUserGuide = false;
        }
    }

    private void DrawTrees(int focusId, GeneratedElement? selected)
    {
        DrawLoneBalls(Shown(Registry.GetAllActiveTrunkElements_OrFromReactionId(), focusId));

        // Far children are left out, unless too little would be left to look at.
        var lines = 0;
        foreach (var child in Shown(Registry.GetActiveChildrenParent_OrFromReactionId(), focusId).OrderBy(SqrDistance))
        {
            if (lines >= NbMinimumToDisplay && SqrDistance(child) > SqrMaxDistance)
                break;
            DrawBall(
                child,
                child.Level_OrReaction,
                child.IsMyParentInvisible() ? Materials.TrunkBall : Materials.LeafBall
            );
            if (DrawLineTo(child, child == selected || ParentingManager.Instance.IsSelected(child.Id)))
                lines++;
        }
    }

    private void DrawLoneBalls(List<GeneratedElement> elements)
    {
        foreach (
            var element in elements.Where(element =>
                !element.IsInvisiblePrefab && SqrDistance(element) <= SqrMaxDistance
            )
        )
        {
            var material =
                ElementCategoryButtonsManager.Instance.TouchedElement == element ? Materials.SelectedBall
                : element.IsATrunkElement() ? Materials.TrunkBall
                : Materials.LeafBall;
            DrawBall(element, element.ComputeLevel_OrReaction(), material);
        }
    }
}
