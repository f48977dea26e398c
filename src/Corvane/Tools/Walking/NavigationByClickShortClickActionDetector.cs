/*
 * Tests a click in a fixed order: the floor or element under the ray, the model that element
 * belongs to, a creature near the tap, and last a plain walk. It is more than a query, because a
 * click on a vehicle also sets that vehicle on VehicleManager and on the character's
 * VehicleEnterer. NavigationByClickShortClickExecutor then passes the result to ExecuteAction,
 * whose walk to a vehicle relies on that state. Call it only for a click that will be carried out.
 */
namespace Corvane.Tools.Walking;

/// <summary>Decides from what was clicked what the controlled character should do.</summary>
public static class NavigationByClickShortClickActionDetector
{
    public static ClickAction GetActionToDo(
        Vector2 click,
        out Vector3 destination,
        out int topElementId,
        out int touchedElementId
    )
    {
        // Every out value gets its default first, so an early return leaves no id and a zero
        // destination.
        topElementId = touchedElementId = Constants.UndefinedId;
        destination = Vector3.Zero;
        // The view may still be gliding: what counts is what the player pressed on.
        var ray = ScreenPoints.RayThroughAsPressed(click);
        if (!TouchedObjectHelper.IsOnFloorOrElement(ray, out var hit))
            return ClickAction.NoAction;
        destination = hit.Point;

        var target = TouchedObjectHelper.GetOwner(hit);
        // The floor is ruled out before its name is parsed, so a click on it keeps
        // touchedElementId undefined and goes on to the creature test.
        if (
            target.Layer != Constants.FloorLayerId
            && TouchedObjectHelper.Parse(target.Name, out touchedElementId, false)
        )
        {
            if (GetActionOnModel(touchedElementId, out topElementId) is { } action)
                return action;
            // Reached only when the element is just a place to walk to. If it is mostly
            // transparent, the walk goes to what is seen behind it instead of to the glass.
            if (
                GeneratedElementsManager.Instance.IsMainlyTransparent(touchedElementId, out var glass)
                && TouchedObjectHelper.IsAnElementBehindTransparentElement(ray, glass, out var behind)
            )
                destination = behind;
        }
        // During this learning step a near miss counts as a click on the creature, and the ids are
        // replaced by the creature's so that they match the action.
        if (
            ToolsUnlocker.Instance.IsInSelectCharacterStep
            && CreatureNearTap.Find(click) is { } creature
            && GetActionOnModel(creature.Id, out topElementId) is { } onCreature
        )
        {
            touchedElementId = creature.Id;
            return onCreature;
        }
        return ToolsUnlocker.Instance.IsInIntroRotateView() ? ClickAction.NoAction : ClickAction.MoveToDestination;
    }

    /// <summary>Null for an element that is just somewhere to walk to.</summary>
    private static ClickAction? GetActionOnModel(int touchedId, out int topId)
    {
        var isMovable = CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(
            touchedId,
            out topId,
            out var isVehicle,
            out var isBuilding
        );
        // Comes before the building and vehicle tests, so clicking a vehicle that is itself the
        // selected model stops or edits it and does not start a trip to it.
        if (SelectedElements.Instance.IsElementSelected(topId, out _))
            return GetActionOnControlledModel(touchedId);
        if (isBuilding)
            return ClickAction.SelectBuilding;
        if (isVehicle)
            return GetActionOnVehicle(topId);
        // Null lets GetActionToDo carry on to the later tests, whereas NoAction would end the
        // click.
        if (!isMovable)
            return null;
        // A switch needs a current character that is not seated, and an intro that has reached the
        // step of choosing one.
        var canSwitch =
            ItemsManager.Instance.GetCurrentCharacterItem() is { } character
            && !character.Seater.IsSeating
            && !ToolsUnlocker.Instance.IsInIntroButBeforeSelectACharacterOrAnimal();
        return canSwitch ? ClickAction.SelectMovableElement : ClickAction.NoAction;
    }

    private static ClickAction GetActionOnControlledModel(int touchedId)
    {
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
            return ClickAction.NoAction;
        // The first click on a moving model stops it; once it stands still, the next click selects
        // the touched part for editing.
        if (GeneratedElementsManager.Instance.IsMoving(touchedId))
            return ClickAction.ElementReclickedStopMoving;
        if (ViewManager.Instance.IsNavigationView())
            return ClickAction.ElementRelickedSelectTouchedElement;
        // Outside the navigation view there is no edit to switch to from here, so the click is
        // logged and treated as a stop.
        Log.Error("Unexpected viewType was not Navigation. " + ViewManager.Instance.CurrentViewType);
        return ClickAction.ElementReclickedStopMoving;
    }

    /// <summary>
    /// Prepares the trip as well as choosing the action. The refusals come first, so a refused
    /// click leaves the vehicle state untouched.
    /// </summary>
    private static ClickAction GetActionOnVehicle(int vehicleId)
    {
        var character = NavigationByClickShortClickExecutor.ExpectCharacter();
        if (character is null)
            return ClickAction.NoAction;
        if (character.Seater.IsRiding)
            return ClickAction.NoAction;
        // A vehicle hung in the character's own model is no vehicle to get into: seated in it, the model would hang
        // under its own seat and lose all its parts.
        if (IsPartOfCharacter(vehicleId, character))
            return ClickAction.NoAction;
        character.VehicleEnterer.SetVehicleThatWillBeDrivenTopElementId(vehicleId);
        var vehicle = VehicleManager.Instance;

        // A vehicle that is still rolling is parked before the manager turns to another model.
        vehicle.VehicleLeaver.ResetBeforeEnterIfLeaving();
        vehicle.SetVehicleId(vehicleId);
        ScenesManager.Instance.BehaviorsMB.SetBehaviorAsFix();
        // The result tells whether the vehicle can be reached at all, and isNear is used only if
        // it can: near means getting in at once, otherwise walking there first.
        if (SeatsManager.IsAlreadyVeryNearToTheDoorOrSeat(vehicle, out var isNear))
            return isNear ? ClickAction.EnterVehicleDirectly : ClickAction.GoToVehicle;
        // The vehicle was already announced to the enterer above, so its trip state is cleared
        // again when no trip follows.
        character.VehicleEnterer.ResetIsGoingToVehicle();
        return ClickAction.NoAction;
    }

    /// <summary>
    /// Compares the top elements of both. If either has none, the vehicle counts as separate.
    /// </summary>
    private static bool IsPartOfCharacter(int vehicleId, Item character) =>
        character.TopElement() is { } own
        && GeneratedElementsManager.Instance.GetTopTrunkParentElement(vehicleId, out var top)
        && top.id == own.id;
}
