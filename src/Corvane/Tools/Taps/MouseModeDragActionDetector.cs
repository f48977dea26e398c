/*
 * The static methods find elements through Pick, which gives both the hit of a plain cast and a
 * list of elements gathered separately; they differ mainly in which of these results they pass on.
 * The instance keeps one piece of state, the action of the current drag. GetActionToExecute
 * settles it from the 3D button detector when a drag starts and repeats it on later calls, until
 * another drag starts or ResetAction clears it.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Tools.Taps;

/// <summary>Settles what a drag does when it starts, and finds the elements under a screen point.</summary>
public sealed class MouseModeDragActionDetector
{
    /// <summary>
    /// Starts as NoAction, the first member of the enum, so no handle is held before the first
    /// drag.
    /// </summary>
    private DragInSelectUpdateModeActionType actionType;

    public static MouseModeDragActionDetector Instance => field ??= new();

    /// <summary>
    /// Stays true after the drag has ended, until ResetAction is called or a new drag starts away
    /// from the handles.
    /// </summary>
    public bool IsHoldingAHandle => actionType != DragInSelectUpdateModeActionType.NoAction;

    /// <summary>
    /// The touched element, or else the first element picked that is still there: choosing by colour picks every
    /// element of the touched one's colour in the order they were made, deleted ones too, which are kept for undo
    /// though they are not on screen, and those still falling away from a delete, which are going.
    /// </summary>
    public static GeneratedElement? GetElementAt(Vector2 point, bool includeFloor)
    {
        var picked = Pick(point, includeFloor, false, out _, out _, out var hit);
        // The collider hit may be a part of a shape, so the id is read from the name of the owning
        // object. With no hit, or a name that is not a number, the id is undefined and nothing is
        // logged.
        var touchedId =
            hit.Object is { } touched
            && TouchedObjectHelper.Parse(KinematicHelpers.CollidersGetParentElement(touched).Name, out int id, false)
                ? id
                : Constants.UndefinedId;
        // If 4, 7 and 9 are picked and 7 was touched, 7 is returned. If 7 is deleted or going
        // away, the first of the others that stays is returned, here 4, and null if none does.
        return picked.Find(element => element.Id == touchedId && IsStaying(element)) ?? picked.Find(IsStaying);

        static bool IsStaying(GeneratedElement element) => !element.isRemoved && !element.IsGoingAway;
    }

    /// <summary>The elements under a screen point, without the floor or the helper that shows where a shape goes.</summary>
    public static List<GeneratedElement> ElementsAt(Vector2 point) => Pick(point, false, false, out _, out _, out _);

    public static void IsOnAnElementFromClickPosition(
        Vector2 point,
        bool includeFloor,
        bool includeCreationHelper,
        out List<GeneratedElement> touchedElements,
        out bool touchIsOnAnElement,
        out bool touchWasTransparentElement,
        out Vector3 hitPoint
    )
    {
        touchedElements = Pick(
            point,
            includeFloor,
            includeCreationHelper,
            out _,
            out touchWasTransparentElement,
            out var hit
        );
        touchIsOnAnElement = touchedElements.Count > 0;
        // The point comes from the cast and not from the list, so with the floor included it can
        // lie on the floor while the list is empty.
        hitPoint = hit.Point;
    }

    public static void IsOnAnElementFromClickPosition(
        Vector2 point,
        bool includeFloor,
        bool includeCreationHelper,
        out List<GeneratedElement> touchedElements,
        out bool touchIsOnAnElement,
        out bool touchWasTransparentElement
    ) =>
        IsOnAnElementFromClickPosition(
            point,
            includeFloor,
            includeCreationHelper,
            out touchedElements,
            out touchIsOnAnElement,
            out touchWasTransparentElement,
            out _
        );

    public static void IsOnAnElementFromClickPosition(
        Vector2 point,
        bool includeFloor,
        bool includeCreationHelper,
        out bool touchIsOnAnElement,
        out bool touchWasTransparentElement
    ) =>
        IsOnAnElementFromClickPosition(
            point,
            includeFloor,
            includeCreationHelper,
            out _,
            out touchIsOnAnElement,
            out touchWasTransparentElement,
            out _
        );

    /// <summary>Picks under the pointer, or under the recorded one while a help animation plays.</summary>
    public static void IsOnAnElement(
        bool includeFloor,
        out Vector2 clickPosition,
        out bool touchIsOnAnElement,
        out List<GeneratedElement> touchedElements
    )
    {
        // Without a pointer position the list is empty and not null, so that it can be counted
        // below.
        touchedElements = ClickChecker.Instance.SingleClickScreenOrAnimPlayPosition(out clickPosition)
            ? Pick(clickPosition, includeFloor, false, out _, out _, out _)
            : [];
        touchIsOnAnElement = touchedElements.Count > 0;
    }

    public static bool GetTopElement(
        Vector2 point,
        [NotNullWhen(true)] out GeneratedElement? touchedElement,
        [NotNullWhen(true)] out GeneratedElement? topElement
    )
    {
        topElement = null;
        // A point that fails the check is not picked at all. The touched element can be set
        // although the method returns false, when no top parent was found for it.
        touchedElement = ScreenPoints.Check(point) ? GetElementAt(point, includeFloor: true) : null;
        return touchedElement is not null
            && touchedElement.GetTopParentElement(stopAtTopCategories: false, out topElement);
    }

    public static void GetContactPosition(
        Vector2 point,
        out List<GeneratedElement> touchedElements,
        out bool isTouchOnAnElement,
        out bool floorWasTouchedFirst,
        out Vector3 contactPosition,
        out RayHit hit
    )
    {
        touchedElements = Pick(point, true, false, out floorWasTouchedFirst, out _, out hit);
        isTouchOnAnElement = touchedElements.Count > 0;
        // The position is zero when neither an element nor the floor was touched, while the hit is
        // passed on as the cast left it.
        contactPosition = isTouchOnAnElement || floorWasTouchedFirst ? hit.Point : Vector3.Zero;
    }

    /// <summary>Highlights the element of a replayed drag. One that is walking is selected instead.</summary>
    public static GeneratedElement? HighlightDraggedElement()
    {
        // The id is shared static state of the selection executor, so it has to be set before the
        // drag is replayed.
        var id = SetAsSelectionExecutor.CurrentElementId;
        if (id == Constants.UndefinedId)
        {
            Log.Warning($"HighlightDraggedElement {id} not defined");
            return null;
        }
        if (GeneratedElementsManager.Instance.FindActive(id) is not { } element)
        {
            Log.Warning($"Warning: In HighlightDraggedElement element {id} does not exist");
            return null;
        }
        if (element.HasAnAgentAtTopLevel())
        {
            element.Select(setShape: true, setColor: true);
            ObjectSelector.Instance.HandleSelection(element, Vector3.Zero);
            // Null here does not mean failure: the element has been selected, and there is no
            // highlighted one to hand back.
            return null;
        }
        element.Highlight(true);
        return element;
    }

    public DragInSelectUpdateModeActionType GetActionToExecute()
    {
        // Leaves the stored action as it is, so IsHoldingAHandle can still be true while this
        // answers NoAction.
        if (AnimationPlayer.Instance.IsPlaying)
            return DragInSelectUpdateModeActionType.NoAction;
        // Read only at the start, so that the drag keeps its handle: one begun on ResizeYUp stays
        // ResizeYUp even if the pointer slides over RotateX.
        if (ClickChecker.Instance.IsStartingToDrag)
            actionType = GetActionType();
        return actionType;
    }

    /// <summary>
    /// Reads the detector afresh and stores nothing, so calling it does not change the drag under
    /// way.
    /// </summary>
    public DragInSelectUpdateModeActionType GetActionType() =>
        On3DButtonDragDetector.On3DButton
            ? On3DButtonDragDetector.ActionType
            : DragInSelectUpdateModeActionType.NoAction;

    /// <summary>
    /// Without this call the last handle would go on being reported after its drag.
    /// </summary>
    public void ResetAction() => actionType = DragInSelectUpdateModeActionType.NoAction;

    /// <summary>
    /// Every pick of this class ends here. The hit and the list are found independently, so the
    /// object hit need not be in the list; GetElementAt matches the two by id.
    /// </summary>
    private static List<GeneratedElement> Pick(
        Vector2 point,
        bool includeFloor,
        bool includeCreationHelper,
        out bool floorWasTouchedFirst,
        out bool touchWasTransparentElement,
        out RayHit hit
    )
    {
        // Whether the cast hit anything is not checked here, so callers have to judge that from
        // the hit or from the list.
        ScreenPoints.Cast(
            point,
            includeFloor ? TouchedObjectHelper.FloorAndElementsMask : TouchedObjectHelper.ElementsMask,
            out hit
        );
        // Gets the same floor choice as the mask above, so that the cast and the list agree on
        // whether the floor counts.
        var retriever = new SiblingsOrJustChildElementElementsRetriever(includeFloor, includeCreationHelper);
        return new ByRaycastElementGetter(retriever, point, false).GetElements(
            out floorWasTouchedFirst,
            out touchWasTransparentElement
        );
    }
}
