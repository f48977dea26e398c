namespace Corvane.Vehicles.Collisions;

public sealed partial class VehicleCollisionManager
{
    private const int MaxTopElementHitNumber = 3;
    private const float LandingGraceDuration = 0.6f;
    private const float LandingUprightCoeff = 0.6f;

    private readonly List<GeneratedElement> _deactivatedVehicleElements = [];

    /// <summary>Torn parts that carry a rider: only their shapes are hidden, to keep him in sight.</summary>
    private readonly List<GeneratedElement> _shapeHiddenVehicleElements = [];
    private GeneratedElement? _duplicatedTopElement;

    /// <summary>The loose copies of this vehicle's torn parts.</summary>
    public List<GeneratedElement> GarbageElements { get; } = [];

    /// <summary>The hits that tore something off since the race began.</summary>
    public int NbBigCollisions { get; private set; }
    public int TopElementHitNumber { get; private set; }

    /// <summary>True from the crash that tore the whole vehicle apart until its repair: its body is hidden.</summary>
    public bool IsBrokenApart =>
        VehicleManager.VehicleTopElementFirstChild is { } top && _deactivatedVehicleElements.Contains(top);

    public bool DestroyVehicleBecauseCollisionBasedOnFastSpeedChange()
    {
        var isFullDestruction = true;
        CollisionSoundsPlayer.PlayCollisionSound(0, VehicleManager, isFullDestruction);
        return HandleCollisionVehicleDisconnect(VehicleManager.VehicleTopElementFirstChild, ref isFullDestruction);
    }

    /// <summary>Shows the torn parts again; their loose copies tumble on.</summary>
    public void RepairVehicle()
    {
        _deactivatedVehicleElements.ForEach(element => element.Activate());
        _deactivatedVehicleElements.Clear();
        _shapeHiddenVehicleElements.ForEach(element => element.GameObject2.SetActive(true));
        _shapeHiddenVehicleElements.Clear();
        RecomputeMass();
        VehicleManager.CarControllerMB?.ActivateAllWheelColliders();
        TopElementHitNumber = 0;
        VehicleManager.OnRepaired();
    }

    public void ClearGarbageElements()
    {
        if (GarbageElements.Count == 0)
            return;
        foreach (var debris in GarbageElements.Where(debris => !debris.isRemoved))
            debris.SetElementAsRemoved();
        GarbageElements.Clear();
        RaceManager.Instance.DestroyedElementsManager.Clear();
    }

    /// <summary>Tears off the parts that were struck; true when that broke the whole vehicle.</summary>
    private bool DisconnectVehicleParts(Collision collision)
    {
        var isFullDestruction = false;
        var isAnyTorn = false;
        // Each struck part once, in the order of the contacts, by name.
        var seen = new HashSet<string>();
        for (var i = 0; i < collision.Contacts.Count; i++)
        {
            var struck = collision.Contacts[i].OwnCollider.Owner;
            // A part deleted under the race, falling or gone, is no more the car's to tear off.
            if (!seen.Add(struck.Name) || TouchedObjectHelper.IsOfAnElementGoingAway(struck))
                continue;
            TouchedObjectHelper.GetElementFromGameObject(struck, out var element);
            isAnyTorn |= HandleCollisionVehicleDisconnect(element, ref isFullDestruction);
        }
        if (isAnyTorn)
        {
            NbBigCollisions++;
            RecomputeMass();
        }
        return isFullDestruction;
    }

    private bool HandleCollisionVehicleDisconnect(GeneratedElement? element, ref bool isFullDestruction)
    {
        if (element is null)
        {
            Log.Error("Unexpected null impacted element");
            return false;
        }
        // A part deleted under the race, such as the body that a crash of speed breaks, has nothing left to tear off.
        if (
            element.isRemoved
            || element.IsGoingAway
            || RaceManager.Instance.IsBeforeRaceStart
            || HasJustLandedOnWheels()
            || IsPartOfARider(element)
        )
            return false;
        if (IsTopPart(element))
        {
            if (++TopElementHitNumber < MaxTopElementHitNumber && !isFullDestruction)
                return false;
            isFullDestruction = true;
            TopElementHitNumber = 0;
        }
        return DestroyVehicle(element);
    }

    private bool HasJustLandedOnWheels() =>
        (VehicleManager.IsInTheAir || VehicleManager.JustLanded(LandingGraceDuration))
        && VehicleManager.IsUpsideUp(LandingUprightCoeff);

    /// <summary>The driver and the passengers stay whole: a hit on a head or an arm tears nothing.</summary>
    private bool IsPartOfARider(GeneratedElement element) => GetRiders().Any(rider => IsOnOrUnder(element, rider));

    /// <summary>
    /// Whether the element is the other or hangs under it, up through parents deleted during the race as well: the
    /// registry's own check finds no such parent, and tells of it as an error.
    /// </summary>
    private static bool IsOnOrUnder(GeneratedElement element, GeneratedElement other) =>
        element == other || element.Ancestors().Contains(other);

    /// <summary>
    /// The driver, and every character or animal that rides on the vehicle. The parts that a hit tears off leave
    /// them out; but their colliders are the vehicle's, so a hit may strike one of them.
    /// </summary>
    private List<GeneratedElement> GetRiders()
    {
        var driver = VehicleManager.DriverItem?.TopElement();
        List<GeneratedElement> riders = driver is null ? [] : [driver];
        if (
            VehicleManager.VehicleTopElement is { } top
            && GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, top.id)
        )
            riders.AddRange(parts.Where(part => part != driver && part.IsACharacterOrAnimal()));
        return riders;
    }

    private bool IsTopPart(GeneratedElement element) =>
        element == VehicleManager.VehicleTopElement || element == VehicleManager.VehicleTopElementFirstChild;

    /// <summary>Tears off an element and all that it carries, except the driver and the passengers.</summary>
    private bool DestroyVehicle(GeneratedElement element)
    {
        if (VehicleManager.DriverItem?.TopElement() is not { } driver)
        {
            Log.Error("Unexpected null driverTopElement");
            return false;
        }
        if (
            !GeneratedElementsManager.Instance.GetSelfAndAllSubElements(
                out var parts,
                element.id,
                skipChildrenOfCharacterAndAnimal: true,
                skippedElementId: driver.id
            )
        )
            return false;
        var riders = GetRiders();
        parts.ForEach(part => HandleSubElementCollision(part, riders));
        if (IsTopPart(element) && VehicleManager.IsAHumanPlayer)
            VehicleCameraManager.OnVehicleBroken(_duplicatedTopElement, VehicleManager);
        return true;
    }

    private void HandleSubElementCollision(GeneratedElement part, List<GeneratedElement> riders)
    {
        if (_deactivatedVehicleElements.Contains(part))
            return;
        Hide(part, riders);
        _deactivatedVehicleElements.Add(part);
        VehicleManager.CarControllerMB?.MaybeDisconnectWheel(part);

        GEPositionHelpers.ResetPositionAndAngleFromTransforms(part, applyOnChildren: true);
        var copy = ElementsDuplicator.Instance.DuplicateElementLoop(
            part,
            parentId: 0,
            isFake: false,
            duplicateSideId: 0,
            Vector3.Zero,
            createEvenAtSamePosition: true,
            selectParameters: false,
            duplicateChildren: false
        );
        if (copy is null)
        {
            Log.Error("error during duplicate element");
            return;
        }
        if (IsTopPart(part))
            _duplicatedTopElement = copy;
        Throw(copy);
    }

    /// <summary>
    /// The driver hangs under his seat in the scene, and a passenger under what he rides on, so hiding that part, or
    /// what carries it, would hide him too: those parts lose their shapes only. The top part still goes whole: that
    /// is the vehicle breaking apart, whose body, left with no collider, falls out of the world to be put back on the
    /// track.
    /// </summary>
    private void Hide(GeneratedElement part, List<GeneratedElement> riders)
    {
        if (!IsTopPart(part) && riders.Any(rider => IsOnOrUnder(rider, part)))
        {
            part.GameObject2.SetActive(false);
            _shapeHiddenVehicleElements.Add(part);
        }
        else
            part.Deactivate();
    }

    private void Throw(GeneratedElement debris)
    {
        // A loose piece lives a few seconds, and a track saved meanwhile is no place for it.
        debris.SetAsNonSavable();
        debris.KinematicType = KinematicType.Gravity;
        if (!debris.IsConvexe())
            debris.GameObject2.Get<MeshCollider>()?.IsConvex = true;
        var velocity = VehicleManager.CarControllerMB?.GetPreviousVelocity() ?? Vector3.Zero;
        // The impulse of the vehicle's momentum, given at once rather than after the next step: the push that clears
        // pieces out of the racers' way in that step sees the piece already flying as fast as the vehicle.
        if (KinematicHelpers.AddRigidBody(debris) is { } body)
        {
            body.Velocity += velocity * TestDataMB.Instance.CollisionInertyCoeff / body.Mass;
            // A racer that ran over a piece rode up onto it as onto a step, and was knocked over: its body pushes
            // the piece aside instead.
            body.BearsWheels = false;
        }
        KinematicHelpers.AddCollisionHandler(debris);
        GarbageElements.Add(debris);
        RaceManager.Instance.DestroyedElementsManager.AddGarbageElement(debris);
    }

    private void RecomputeMass()
    {
        if (VehicleManager.VehicleTopElement is { } top)
            KinematicHelpers.UpdateMass(top, checkElementExist: false);
        VehicleManager.ComputeAndSetVehicleMass();
    }
}
