/*
 * Refreshes the rotation and depth buttons and clears the 3D button flag on each call, then
 * centres the view only if that was requested through the static flag. The click position plays no
 * part.
 */
namespace Corvane.Tools.Gizmo.Executors;

/// <summary>Tidies up after a drag, and centres the view on the element that it moved.</summary>
public sealed class UpdateRotationsAndDepthButtonsPositionsExecutor : IVector2Executor
{
    /// <summary>
    /// Shared by all instances and good for one call: Execute clears it once used.
    /// </summary>
    public static bool NeedCenterViewOnDraggedElement { get; set; }

    public void Execute(Vector2 click2D)
    {
        ButtonsPositionsManager.Instance.ButtonsRelatedToSelectionSetter.UpdateRotationsAndDepthButtonsPositions();
        On3DButtonDragDetector.On3DButton = false;
        if (!NeedCenterViewOnDraggedElement)
            return;
        // Cleared before the lookup, so a request whose element no longer exists is dropped rather
        // than carried over to the next call.
        NeedCenterViewOnDraggedElement = false;
        if (
            GeneratedElementsManager.Instance.GetElementWithoutError(SetAsSelectionExecutor.CurrentElementId)
            is not { } element
        )
            return;
        SetViewCenterCommandFactory.Instance.CreateCenterViewOnElement(element);
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(element.Id);
    }
}
