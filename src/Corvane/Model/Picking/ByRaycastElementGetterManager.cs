/*
 * Resolves a screen point to elements, either by a ray from the camera or, while an animation
 * plays, from the element id recorded with the action. GetObjectsByRaycast is the main path: it
 * checks the input, branches to the replay or builds a layer mask, casts until something other
 * than a stray is met, and sorts the hit into creation helper, floor or element. The caller's
 * IElementsRetriever decides both which layers the ray can meet and which elements a touched one
 * stands for. Picking can change the scene, because strays met on the way may be switched off and
 * recycled.
 */
namespace Corvane.Model.Picking;

/// <summary>Finds the elements under a point of the screen.</summary>
public sealed class ByRaycastElementGetterManager
{
    private const int MaxIterationsNb = 10;

    public static ByRaycastElementGetterManager Instance => field ??= new();

    /// <summary>Where the last pick met an element.</summary>
    public Vector3 TouchedWorldPosition { get; set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    /// <summary>True for an element or the creation helper. The floor answers false, with its flag and the contact point.</summary>
    public bool GetObjectsByRaycast(
        Vector2 click2D,
        IElementsRetriever elementsRetriever,
        out Vector3 contactPointWorldPosition,
        out List<GeneratedElement> foundObjects,
        out bool floorWasTouchedFirst,
        out bool touchWasTransparentElement,
        out RayHit hit
    )
    {
        (contactPointWorldPosition, floorWasTouchedFirst, touchWasTransparentElement, hit) = (
            Vector3.Zero,
            false,
            false,
            default
        );
        // The outputs are all set before the first check, so a failed check leaves an empty list
        // and a zero contact point.
        foundObjects = [];
        if (Vector3Helpers.IsNan(click2D))
            return Fail($"click2D is Nan: {click2D}");
        ViewCenterManager.Instance.CheckCameraResetIfNan();
        if (
            !AnimationPlayer.Instance.GetIsPlayingAndIfPlayingThenAlsoActionTypeAndElementId(
                out bool isPlaying,
                out ActionType action,
                out int recordedId
            )
        )
            return Fail(
                $"GetObjectsByRaycast won't be able to select the right element.  click2D: {click2D} elementsRetriever: {elementsRetriever}"
                    + $" isPlaying: {isPlaying} actionType: {action} selectedId: {recordedId}"
            );
        // A replay casts no ray: the contact point, the flags and hit stay at their defaults, and
        // TouchedWorldPosition keeps its earlier value.
        if (isPlaying)
            return CanReplay(action, recordedId)
                && ReplayRecordedAction(recordedId, elementsRetriever, out foundObjects);

        if (!CastPastStrays(click2D, GetLayerMask(elementsRetriever), out hit))
            return false;
        // The helper is no element, so this answers true with an empty list and a zero contact
        // point; a caller has to allow for that before reading the first found object.
        touchWasTransparentElement = IsCreationHelper(hit.Object);
        if (touchWasTransparentElement)
            return true;
        floorWasTouchedFirst = hit.Object.Layer == Constants.FloorLayerId;
        if (floorWasTouchedFirst)
        {
            contactPointWorldPosition = hit.Point;
            return false;
        }

        TouchedWorldPosition = hit.Point;
        // GetElements can succeed while the retriever returns nothing, hence the separate count
        // test, which also guards ids[0] below.
        if (!GetElements(hit.Object, elementsRetriever, out var ids, out foundObjects) || ids.Count == 0)
            return false;
        touchWasTransparentElement = CreateModeTransparentElementsManager.Instance.IsElementOneOfTheTransparentElements(
            ids[0]
        );
        contactPointWorldPosition = hit.Point;
        return true;
    }

    /// <summary>Whether a hit is to be skipped. An object that is named after no element goes back to the pool.</summary>
    public static bool IsObjectNotReferencedInManagerThenDeleteIt(RayHit hit)
    {
        var shape = KinematicHelpers.CollidersGetParentElement(hit.Object);
        if (shape.Layer == Constants.ModelGeneratedElementLayerId)
            return true;
        if (shape.Name == Constants.CreationHelperName)
        {
            Log.Error($"Helper object hit. position: {shape.Transform.Position}");
            return true;
        }
        // Only a name that parses to an id unknown to both the registry and the shooter quest
        // marks a stray here. A name that does not parse counts as a usable hit, and GetElements
        // then decides about it.
        if (
            !TouchedObjectHelper.Parse(shape.Name, out int id, false)
            || Registry.ExistElement(id, false)
            || QuestsManager.Instance.ShooterQuestContainsElement(id)
        )
            return false;

        Log.Warning(
            $"hit element: {id} not found does not exist. GameObject will be destroyed. {AnimationPlayer.Instance.AnimationInfo}"
        );
        shape.SetActive(false);
        GOPooler.Instance.Recycle(shape, PrefabType.Undefined);
        return true;
    }

    public bool GetElements(
        SceneObject hitObject,
        IElementsRetriever elementsRetriever,
        out List<int> elementIds,
        out List<GeneratedElement> elementsObj
    )
    {
        // A quest's targets are no part of the creation.
        if (
            TouchedObjectHelper.Parse(hitObject.Name, out int id, false)
            && QuestsManager.Instance.ShooterQuestContainsElement(id)
        )
        {
            // The target is returned without asking the retriever, and the answer is true even if
            // the list is empty.
            GetElementsListFromShooter(id, out elementIds, out elementsObj);
            return true;
        }
        elementsObj = [];
        var found = GeneratedElementHelpers.GetElement(hitObject, out var element);
        if (found)
            elementsObj = elementsRetriever.GetElements(element!.id);
        elementIds = GeneratedElementsAccessor.ConvertToListOfIds(elementsObj);
        return found;
    }

    /// <summary>A help animation names the element that was touched when it was recorded.</summary>
    public bool ReplayRecordedAction(
        int touchedElementId,
        IElementsRetriever elementsRetriever,
        out List<GeneratedElement> foundObjects
    )
    {
        // Id 0 stands for no element, which CanReplay lets through for DeselectAll and navigation,
        // and still succeeds with an empty list.
        foundObjects = touchedElementId == 0 ? [] : elementsRetriever.GetElements(touchedElementId);
        return true;
    }

    public static void GetElementsListFromShooter(
        int elementId,
        out List<int> elementIds,
        out List<GeneratedElement> elementsObj
    )
    {
        elementsObj = QuestsManager.Instance.GetElement(elementId) is { } element ? [element] : [];
        elementIds = GeneratedElementsAccessor.ConvertToListOfIds(elementsObj);
    }

    public int GetLayerMask(IElementsRetriever elementsRetriever)
    {
        const int elements = 1 << Constants.GeneratedElementLayerId | 1 << Constants.MovingGeneratedElementLayerId;
        const int withFloor = elements | 1 << Constants.FloorLayerId;
        // Asking for the creation helper brings the floor along, whatever IncludeFloor says. Each
        // layer id becomes one bit, so an id of 3 would add 8 to the mask.
        if (elementsRetriever.IncludeCreationHelper())
            return withFloor | 1 << Constants.UIButtonsLayerId;
        return elementsRetriever.IncludeFloor() ? withFloor : elements;
    }

    private static bool CastPastStrays(Vector2 click2D, int layerMask, out RayHit hit)
    {
        // The same ray is cast again after each stray, at most ten times. Recycled strays are
        // switched off, but a shape on the model layer is skipped unchanged and can be met again,
        // so the limit is what ends the loop then.
        for (
            var casts = 1;
            LayersManager.Instance.ExecuteWithoutMovingElementLayer(click2D, layerMask, out hit);
            casts++
        )
        {
            if (
                hit.Object.Layer == Constants.FloorLayerId
                || IsCreationHelper(hit.Object)
                || !IsObjectNotReferencedInManagerThenDeleteIt(hit)
            )
                return true;
            if (casts == MaxIterationsNb)
                break;
        }
        return false;
    }

    private static bool IsCreationHelper(SceneObject touched) =>
        touched is { Layer: Constants.UIButtonsLayerId, Name: Constants.CreationHelperName };

    /// <summary>
    /// Evaluated left to right: deselecting and navigating need no element, and Fail is reached
    /// only when the registry lacks the id, to log the reason and supply the false.
    /// </summary>
    private static bool CanReplay(ActionType action, int elementId) =>
        action == ActionType.DeselectAll
        || ActionsLists.IsNavigation(action)
        || Registry.ExistElement(elementId, true)
        || Fail(
            elementId == 0 ? "Unexpected null elementId" : $"Element {elementId} does not exist. actionType: {action}"
        );

    private static bool Fail(string error)
    {
        Log.Error(error);
        return false;
    }
}
