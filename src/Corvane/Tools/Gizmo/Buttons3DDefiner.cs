/*
 * Links each view to its handles through a fixed table, and finds the element that those handles
 * act on. GetAnchorElement starts from the selection and lets GetHandledElement step down into a
 * lone shape when resizing; GetReferenceElement starts from the anchor and may step up to a group
 * in the other views. Buttons3DAngleSetter turns the handles by that last element. The answers
 * depend on the current view and selection, so they need asking again when either changes.
 */
namespace Corvane.Tools.Gizmo;

/// <summary>Says which handles belong to each view, and what dragging each of them does.</summary>
public static class Buttons3DDefiner
{
    /// <summary>
    /// A view without a row here gets an empty list from GetActionButtons. A new handle needs its
    /// row, with the view in which it is to appear.
    /// </summary>
    private static readonly ButtonAction[] buttons =
    [
        new(ViewType.Position, FieldNames.MoveOnXButton, DragInSelectUpdateModeActionType.MoveOnX),
        new(ViewType.Position, FieldNames.MoveOnYButton, DragInSelectUpdateModeActionType.MoveOnY),
        new(ViewType.Position, FieldNames.MoveOnZButton, DragInSelectUpdateModeActionType.MoveOnZ),
        new(ViewType.Rotate, FieldNames.RotateXButton, DragInSelectUpdateModeActionType.RotateX),
        new(ViewType.Rotate, FieldNames.RotateYButton, DragInSelectUpdateModeActionType.RotateY),
        new(ViewType.Rotate, FieldNames.RotateZButton, DragInSelectUpdateModeActionType.RotateZ),
        new(ViewType.Resize, FieldNames.ResizeXLeftButton, DragInSelectUpdateModeActionType.ResizeXLeft),
        new(ViewType.Resize, FieldNames.ResizeXRightButton, DragInSelectUpdateModeActionType.ResizeXRight),
        new(ViewType.Resize, FieldNames.ResizeYUpButton, DragInSelectUpdateModeActionType.ResizeYUp),
        new(ViewType.Resize, FieldNames.ResizeYDownButton, DragInSelectUpdateModeActionType.ResizeYDown),
        new(ViewType.Resize, FieldNames.ResizeXYZButton, DragInSelectUpdateModeActionType.ResizeXYZ),
        new(
            ViewType.SetRotationCenter,
            FieldNames.MoveRotationCenterOnX,
            DragInSelectUpdateModeActionType.MoveRotationCenterOnX
        ),
        new(
            ViewType.SetRotationCenter,
            FieldNames.MoveRotationCenterOnY,
            DragInSelectUpdateModeActionType.MoveRotationCenterOnY
        ),
        new(ViewType.Forward, FieldNames.ForwardButtons, DragInSelectUpdateModeActionType.ForwardDirection),
    ];

    /// <summary>
    /// Builds a new list at each call, in the order of the table, so changing the result leaves the
    /// table as it is.
    /// </summary>
    public static List<ButtonAction> GetActionButtons() =>
        [.. buttons.Where(button => button.View == ViewManager.Instance.CurrentViewType)];

    /// <summary>Whether the handles work on the one shape inside this invisible group, as they do when resizing.</summary>
    public static bool UseSubElement(GeneratedElement selectedElement) =>
        ViewManager.Instance.IsResizeView() && selectedElement.IsInvisiblePrefabAndContains1ChildWithoutSubChildren();

    /// <summary>
    /// The group itself stands in if no first child is found, so the result is never null for an
    /// element that is given.
    /// </summary>
    public static GeneratedElement GetHandledElement(GeneratedElement selectedElement) =>
        UseSubElement(selectedElement) ? selectedElement.GetFirstChild() ?? selectedElement : selectedElement;

    /// <summary>The one element that the handles stand on, however many are selected.</summary>
    public static GeneratedElement? GetAnchorElement() =>
        (SelectedElements.Instance.FirstSelectedElement ?? SelectedElements.Instance.GetFirstActiveSelectedElement())
            is { } first
            ? GetHandledElement(first)
            : null;

    /// <summary>The element whose axes the handles follow: the anchor, or the invisible group that moves in its place.</summary>
    public static GeneratedElement? GetReferenceElement()
    {
        // Resizing must skip the step up to the parent, since the anchor may just have gone down
        // to the child. Take an invisible group G around a single shape S: with G selected,
        // resizing works on S, and stepping up would lead back to G. In the rotate view the anchor
        // stays on what is selected, and the helper may then replace S by G.
        var element = GetAnchorElement();
        if (element is not null && !ViewManager.Instance.IsResizeView())
            GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref element);
        // Null here means that the selection gave no element to stand on.
        return element;
    }

    /// <summary>
    /// In the table a view repeats, while each button name and each action occurs once, so a name
    /// leads to a single action.
    /// </summary>
    public readonly record struct ButtonAction(
        ViewType View,
        string ButtonName,
        DragInSelectUpdateModeActionType Action
    );
}
