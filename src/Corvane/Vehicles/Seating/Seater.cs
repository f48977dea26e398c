namespace Corvane.Vehicles.Seating;

/// <summary>Sits one character down on a chair, a bench or a mount, and stands it up again.</summary>
public sealed class Seater
{
    private const float MaxDistanceBetweenCharaterAndSeatToAcceptToSeat = 7;

    private readonly Item _item;
    private GeneratedElement? _touchedElement;
    private List<GeneratedElement> _seatedLimbs = [];
    private int _riddenModelId = -1;

    public Seater(Item item)
    {
        _item = item;
        SeatsManager.Instance.AddSeater(this);
    }

    public GeneratedElement? SeatElement { get; private set; }

    /// <summary>The top element of the character that sits.</summary>
    public GeneratedElement? SeatingModelTopGeneratedElement { get; private set; }
    public bool WillBeSeating { get; private set; }

    /// <summary>Whether the character sits on a seat; driving does not count.</summary>
    public bool IsSeating { get; private set; }

    /// <summary>Whether the player controls the model that the character sits on.</summary>
    public bool IsRiding { get; private set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;

    public static bool ShouldStopSeating() =>
        !DataLoader.Instance.IsFinishingToLoad
        && !ScreenshotButtonsHandler.IsPreparingScreenshooting
        && !ScreenshotButtonsHandler.IsScreenShooting
        && !ScreenshotButtonsHandler.IsTakingScreenShot;

    /// <summary>Stands the player's character up when the tool changes, unless it rides.</summary>
    public static void StopSeatingIfNeeded()
    {
        if (
            ShouldStopSeating()
            && ItemsManager.Instance.GetCurrentCharacterItem()?.Seater is { IsSeating: true, IsRiding: false } seater
        )
            seater.StopSeatingAction();
    }

    public static void TakeControlOfMobileModel(int topElementId) =>
        NavigationByClickShortClickExecutor.TakeControlOfModel(topElementId);

    /// <summary>Whether the character rides the model of that top element.</summary>
    public bool IsRidingModel(int topElementId) => IsRiding && _riddenModelId == topElementId;

    public bool IsSeatingElement(int elementId) => IsSeating && SeatingModelTopGeneratedElement?.id == elementId;

    public bool IsSeatingElement(GeneratedElement? element) => element is not null && IsSeatingElement(element.id);

    public GeneratedElement? GetSeatElement() => SeatElement;

    public GeneratedElement? GetSeatTopElement() => SeatingModelTopGeneratedElement;

    public GeneratedElement? GetVehicleOrModelTopElement() =>
        IsSeating ? SeatingModelTopGeneratedElement : _item.VehicleManager?.VehicleTopElement;

    public void InitSeat(GeneratedElement? foundSeatElement, GeneratedElement? touchedElement) =>
        (SeatElement, _touchedElement) = (foundSeatElement, touchedElement);

    public void ResetSeatElements()
    {
        InitSeat(null, null);
        SeatingModelTopGeneratedElement = null;
        IsSeating = IsRiding = false;
        _riddenModelId = -1;
    }

    /// <summary>Whether a click on the element asks the character to sit; if so it becomes the seat.</summary>
    public bool ShouldCurrentCharacterSeatOnTouchedElement(GeneratedElement? touchedElement, out bool doNothing)
    {
        doNothing = false;

        // A seated character still needs its seat to get up from.
        if (!IsSeating)
            InitSeat(null, null);
        if (touchedElement is null || !ToolModeTester.Instance.IsInNavigateByClickMode())
            return false;
        if (CurrentCharacterManager.Instance.CurrentCharacterMainElement is not { } character)
        {
            Log.Error("Unexpected characterMainElement is null");
            return false;
        }
        if (!touchedElement.IsPartOfASeat(out var seat))
            return false;
        doNothing = IsSeating;
        if (doNothing)
            return false;
        if (Registry.HaveACommonTopParent(touchedElement, character))
        {
            Log.Error("Unexpected common top parent");
            return false;
        }
        InitSeat(seat, touchedElement);
        return IsCurrentCharacterSeatNearBy();
    }

    public bool IsCurrentCharacterSeatNearBy() =>
        CurrentCharacterManager.Instance.CurrentCharacterMainElement is { } character
        && SeatElement is { } seat
        && Vector3.Distance(character.GO1Position(), seat.GO1Position())
            < MaxDistanceBetweenCharaterAndSeatToAcceptToSeat;

    /// <summary>
    /// Sits the character down on its seat. A rider takes its mount in hand, unless it only sits back down as a file
    /// had it, with somebody else or nobody the player.
    /// </summary>
    public void SeatAction(bool takeControlOfMount = true)
    {
        if (SeatElement is not { } seat || _item.TopElement() is not { } character)
        {
            Log.Error(SeatElement is null ? "Unexpected null seat element" : "Unexpected characterMainElement is null");
            return;
        }
        WillBeSeating = true;
        try
        {
            SitDown(character, seat, takeControlOfMount);
        }
        finally
        {
            WillBeSeating = false;
        }
    }

    public void StopSeatingIfSeating()
    {
        if (IsSeating)
            StopSeatingAction();
    }

    public void StopSeatingAction()
    {
        if (!IsSeating)
        {
            Log.Error("Unexpected IsSeating is already false");
            return;
        }
        MoveCharacterOutAndResetArmsAndLegs();
        _seatedLimbs.ForEach(limb => limb.IsPartOfASeatingCharacter = false);
        _seatedLimbs = [];
        IsSeating = false;
        if (IsRiding)
            Dismount();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    /// <summary>Takes the character off its seat and stands it beside the seat or the vehicle.</summary>
    public void MoveCharacterOutAndResetArmsAndLegs()
    {
        if (_item.VehicleEnterCharacterToSeatMover.GetCharacterTopElement() is { isRemoved: false } character)
        {
            character.ParentGroup.ResetParentElement();
            if (!FindStandingPosition(out var position))
            {
                Log.Error("Error during get position out of vehicle");
                position = character.GO1Position();
            }
            character.GameObject1.Transform.SetPose(position, Quaternion.Identity);
        }
        if (_item.TopElement() is not { } top)
            return;
        LegsAndArmsManager.Instance.ResetCharacterLegsAndArmsPositionAndAngle(top);
        LegsAndArmsInVehicleManager.ResetArmsAndLegs(top);
    }

    public void TakeControlBackToCharacter() => TakeControlOfMobileModel(_item.Id);

    private void SitDown(GeneratedElement character, GeneratedElement seat, bool takeControlOfMount)
    {
        SeatingModelTopGeneratedElement = character;
        StopMovements(character.id);
        IsRiding = CategoriesBrain.Instance.IsMovablePlayerCharacterOrBuilding(
            (_touchedElement ?? seat).id,
            out var mountId,
            out _,
            out _
        );
        if (IsRiding)
        {
            StopMovements(mountId);
            _riddenModelId = mountId;
            if (takeControlOfMount)
                TakeControlOfMobileModel(mountId);
        }
        _item.VehicleEnterCharacterToSeatMover.MoveToSeatAttachAndRotateArmsAndLegs(
            _item,
            null,
            isSeatingForDrivingAVehicle: false,
            character
        );
        // The box may be named a leg or an arm too, but it carries the whole model: held as a bent limb, it could not be
        // moved on its seat.
        _seatedLimbs = BodyParts.LimbsBelowTop(character, CategoriesManager.Instance.GetLegsAndArms(character));
        _seatedLimbs.ForEach(limb => limb.IsPartOfASeatingCharacter = true);
        IsSeating = true;
        if (IsRiding)
            CustomEventSender.Instance.SendCharacterRide();
        else
            CustomEventSender.Instance.SendCharacterSeat();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private void Dismount()
    {
        TakeControlBackToCharacter();
        if (Registry.ExistElement(_riddenModelId))
            StopMovements(_riddenModelId);
        else
            Log.Error($"Element {_riddenModelId} does not exist");
        IsRiding = false;
    }

    private bool FindStandingPosition(out Vector3 position)
    {
        var mover = _item.VehicleEnterCharacterToSeatMover;
        var height = _item.ModelSizeWhenStandingUp.Y;
        return mover.IsSeatingForDrivingAVehicle && !IsSeating && _item.VehicleManager is { } vehicle
            ? NextToVehiclePositionGetter.GetPositionOutOfTheCarNextToSeat(
                vehicle,
                height,
                isEntering: false,
                out _,
                out position
            )
            : NextToVehiclePositionGetter.GetPositionNextToSeat(
                mover.ElementWithForwardDirection,
                SeatElement,
                height,
                out position
            );
    }

    // Stops the model, the character or the mount it rides, for good: an item that still said it wanders, or still had
    // somewhere to go, would set it off again once the pause of an edit is over, or when the creation is opened again.
    private static void StopMovements(int topElementId)
    {
        if (ItemsManager.Instance.Items.GetValueOrDefault(topElementId) is not { } item)
            return;
        item.ItemState.UpdateBehavior(BehaviorType.Fix);
        item.ResetState();
        if (item.TopElement() is { } model)
            LegsAndArmsManager.Instance.ResetCharacter(model);
        NavMeshAgentsManager.Instance.RemoveAgent(topElementId);
    }
}
