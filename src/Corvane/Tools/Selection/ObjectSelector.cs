/*
 * Works out what a screen click landed on and passes it to the matching outcome. SelectObject
 * checks the point and the selection lock, lets a playing animation supply the action, and
 * otherwise casts a ray: a hit goes to HandleHit, a miss to HandleNoHit unless a 3D button was
 * under the pointer. HandleHit chooses between the whole model and its touched part, then between
 * double click, deselection and selection. The remembered ids and times link one click to the
 * next, so they must be compared before they are overwritten.
 */
namespace Corvane.Tools.Selection;

/// <summary>Turns a click on the scene into a change of the selection.</summary>
public sealed partial class ObjectSelector
{
    /// <summary>
    /// Depth at which GetWorldPosition places a screen point, as it is given no hit to measure
    /// from.
    /// </summary>
    private const float EmptyClickDepth = 14;

    /// <summary>
    /// With minus infinity the elapsed time is infinite, so the very first click cannot pass as a
    /// double click.
    /// </summary>
    private float lastSelectDeselectTime = float.NegativeInfinity;
    private float lastDeselectTime = float.NegativeInfinity;
    private int previouslyClickedElementId = Constants.UndefinedId;
    private int previouslyClickedTopParentId = Constants.UndefinedId;

    public static ObjectSelector Instance => field ??= new();

    /// <summary>True while a click is selecting an element.</summary>
    public static bool IsSelecting { get; private set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static SelectedElements Selection => SelectedElements.Instance;

    /// <summary>True when the selection changed. With <paramref name="isSelect"/> a click on nothing keeps it.</summary>
    public bool SelectObject(
        Vector2 click2D,
        bool isSelect,
        out List<int> previouslySelectedObjectIds,
        out List<int> nowSelectedObjectIds
    )
    {
        UserActivityTracker.Instance.ReportAction();
        var previous = previouslySelectedObjectIds = Selection.GetActiveSelectedElementIds();
        nowSelectedObjectIds = previous;
        if (!ScreenPoints.Check(click2D))
            return false;
        if (SelectionManager.Instance.SelectionIsLocked)
        {
            Log.Error("Select Element should not be called when selection is locked");
            return false;
        }

        // When the player cannot tell which action is due, the click is logged and treated as one
        // on nothing, so without isSelect it clears the selection.
        if (
            !AnimationPlayer.Instance.GetIsPlayingAndIfPlayingThenAlsoActionTypeAndElementId(
                out bool isPlaying,
                out ActionType actionType,
                out int selectedId
            )
        )
        {
            Log.Error(
                $"SelectObject won't be able to select the right element. click2D: {click2D} isSelect: {isSelect} isPlaying: {isPlaying} actionType: {actionType} selectedId: {selectedId}"
            );
            return HandleNoHit(click2D, previous, isSelect, out nowSelectedObjectIds);
        }
        // During playback the recorded action decides and no ray is cast.
        if (isPlaying)
            return ReplaySelectionRelatedRecordedAction(previous, actionType, selectedId, out nowSelectedObjectIds);

        if (TouchedObjectHelper.CastPastStrays(click2D, TouchedObjectHelper.ElementsMask, out var hit, out _))
            return HandleHit(click2D, hit, isSelect, previous, ref nowSelectedObjectIds);
        // A 3D button under the pointer swallows the click: the answer is false and the selection
        // stays.
        return !ClickOn3DButton(ScreenPoints.RayThrough(click2D))
            && HandleNoHit(click2D, previous, isSelect, out nowSelectedObjectIds);
    }

    /// <summary>The first click on a model takes the whole of it; the next takes the touched part.</summary>
    public int UseTopElementOnFirstSelectionClick(int elementId, GeneratedElement touchedElement)
    {
        if (
            GamesManager.Instance.IsDominoGame
            || touchedElement.IsADuplicate
            || !Registry.GetTopTrunkParentElement(elementId, out var top)
        )
            return elementId;
        // Say part 12 belongs to top 10. The first click finds another remembered top and returns
        // 10; HandleHit then remembers top 10, so the next click on the part returns 12.
        return top.Id == previouslyClickedTopParentId ? elementId : top.Id;
    }

    public int GetPreviouslyClickedTopParentId(int touchedElementId)
    {
        if (!Registry.ExistElement(touchedElementId))
            return Constants.UndefinedId;
        if (Registry.GetTopTrunkParentElement(touchedElementId, out var top))
            return top.Id;
        Log.Error("top parent not found for touchedElementId: " + touchedElementId);
        return Constants.UndefinedId;
    }

    public bool MaybeDoubleClick() => GameTime.Now - lastSelectDeselectTime < Constants.DoubleClickDurationMax;

    /// <summary>
    /// Counts from the last deselection only, so a selection followed by a quick click on nothing
    /// does not reset the camera.
    /// </summary>
    public bool MaybeDoubleClickOnDeselectsOnly() =>
        !WorkshopToWorldSwitchGridManager.Instance.Is3DWorldGroundDisplayed
        && GameTime.Now - lastDeselectTime < Constants.DoubleClickDurationMax;

    public void HandleDoubleClick()
    {
        if (MaybeDoubleClickOnDeselectsOnly())
            MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(true);
    }

    public bool ClickOn3DButton(Ray ray) =>
        PhysicsWorld.Raycast(ray, out _, Constants.Button3DRayMaxDistance, 1 << Constants.UIButtonsLayerId);

    // The race's obstacles stand on the elements' layer, so that cars hit them, but are no elements: a tap on one
    // picks nothing, quietly.
    public bool GetElementId(RayHit hit, out int elementId) =>
        TouchedObjectHelper.Parse(TouchedObjectHelper.GetOwner(hit).Name, out elementId, logError: false);

    public Vector3 GetWorldPosition(Vector2 click2D) => ScreenPoints.ToWorld(click2D, EmptyClickDepth);

    public bool GetZDepthFromSelectedObjects(bool warnIfNoElement, out float zDepth) =>
        GetZDepth(warnIfNoElement, out zDepth, Selection.GetActiveSelectedElements());

    public bool GetZDepth(bool warnIfNoElement, out float zDepth, GeneratedElement element) =>
        GetZDepth(warnIfNoElement, out zDepth, [element]);

    /// <summary>
    /// The depth is 0 whenever the result is false. An empty list is logged only if warnIfNoElement
    /// is set; a failed or invalid average is reported regardless.
    /// </summary>
    public bool GetZDepth(bool warnIfNoElement, out float zDepth, List<GeneratedElement> selectedElements)
    {
        zDepth = 0;
        if (selectedElements.Count == 0)
            return warnIfNoElement && FailOnce("There should be some selected elements");
        if (!Vector3Helpers.GetAverageWorldGoPosition(selectedElements, out var average))
            return FailOnce("Average world position issue.");
        if (!average.IsValid)
            return FailOnce("Unexpected Nan for averagePosition. " + GeneratedElement.Describe(average, "0.0"));
        zDepth = ScreenPoints.DepthOf(average);
        return true;
    }

    /// <summary>
    /// The full message is the key, so a repeated error is logged once, while one that includes a
    /// different position counts as new.
    /// </summary>
    private HashSet<string> LoggedErrors { get; } = [];

    private bool FailOnce(string error)
    {
        if (LoggedErrors.Add(error))
            Log.Error(error);
        return false;
    }

    private bool HandleHit(Vector2 click2D, RayHit hit, bool isSelect, List<int> previous, ref List<int> now)
    {
        // A hit on something that is no element, or on a removed one, leaves the selection alone
        // instead of clearing it as a miss would.
        if (!GetElementId(hit, out var id) || Registry.GetElementWithoutError(id) is not { IsRemoved: false } touched)
            return false;

        // Previews are see-through too, but a click on one must make it real.
        var seesThrough = touched.IsMainlyTransparent() && !touched.IsAUIElement() && !touched.IsADuplicate;
        if (seesThrough && TouchedObjectHelper.IsElementBehindTransparentElement(click2D, touched, out var behindId))
            id = behindId;
        id = UseTopElementOnFirstSelectionClick(id, touched);

        // Compares the id after the whole-or-part choice. On a model with top 10 and part 12,
        // quick clicks give 10, then 12, which differ, and only a third click, 12 again, is a
        // double click. An element that is its own top needs just two.
        if (!isSelect && MaybeDoubleClick() && id == previouslyClickedElementId)
            return DoubleClickSetViewCenter(previous, out now, hit.Point, id);

        previouslyClickedElementId = id;
        // A preview leaves no top remembered, so the next click on a model takes the whole of it.
        previouslyClickedTopParentId = touched.IsADuplicate
            ? Constants.UndefinedId
            : GetPreviouslyClickedTopParentId(id);
        // The ids are already stored, but an enemy's part is neither selected nor deselected.
        if (CategoriesBrain.Instance.IsPartOfAnEnemy(id))
            return false;
        return Selection.IsElementSelected(id, out _)
            ? HandleShortclickDeselection(previous, id, GetWorldPosition(click2D), out now)
            : HandleSelectOrDuplicate(previous, id, hit.Point, out now);
    }
}
