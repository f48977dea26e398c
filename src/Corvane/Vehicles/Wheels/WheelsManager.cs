/*
 * Holds the driven wheels of one vehicle from EnterCarManageWheels, which fills the lists, to
 * Reset, which empties them. On entry each wheel element loses its own colliders, gets a wheel
 * collider and is hung in a pivot at its middle; Reset undoes this in an order that matters. In
 * between, many methods just pass a call on to each wheel. For a replay, LoadWheelsReplayData
 * hands curves to the wheels' replayers and SetReplayData shows the wheels at a given race time.
 */
namespace Corvane.Vehicles.Wheels;

/// <summary>Turns a vehicle's wheel elements into driven wheels, and puts them back afterwards.</summary>
public sealed partial class WheelsManager(VehicleManager vehicle)
{
    /// <summary>The layer of the helper objects.</summary>
    public const int LayerId = Constants.UIButtonsLayerId;

    private readonly List<Wheel> _wheels = [];
    /// <summary>
    /// The wheel elements with their sub elements, since Reset must restore the colliders of all
    /// these parts and a Wheel knows only its top one.
    /// </summary>
    private readonly List<GeneratedElement> _wheelParts = [];
    /// <summary>
    /// Sorted out once on entry, so the rear wheels stay the same ones during the drive although
    /// IsFrontSide is computed anew at each call.
    /// </summary>
    private List<Wheel> _backwheels = [];

    public WheelsCollidersManager WheelsCollidersManager { get; } = new();
    public IReadOnlyList<Wheel> Wheels => _wheels;
    public int NbWheels => _wheels.Count;

    /// <summary>Whether some wheel steers and some wheel is powered.</summary>
    public bool AreWheelCategoriesDefinedCorrectly() =>
        _wheels.Exists(wheel => wheel.IsSteering) && _wheels.Exists(wheel => wheel.IsPowered);

    public void EnterCarManageWheels(
        GeneratedElement vehicleTopElement,
        RigidBody vehicleRigidbody,
        CarControllerMB carControllerMB
    )
    {
        // The helper must exist before AddWheel, which hangs the new colliders from it.
        WheelsCollidersManager.CreateWheelCollidersHelperGO(vehicleTopElement.GameObject1.Transform);
        vehicle.GetAllElementsOfTheVehicle(out var elements);
        // Wheels are listed category by category, in the order of WheelCategories, which decides
        // the wheel that a search for the first match finds.
        foreach (var category in CategoriesDefinition.WheelCategories)
        foreach (var element in elements.Where(element => element.CategoryType == category))
            AddWheel(element);
        _backwheels = _wheels.FindAll(wheel => !wheel.IsFrontSide);
        // A vehicle without wheels leaves the controller undefined.
        if (NbWheels > 0)
            carControllerMB.Define(vehicle, vehicleRigidbody);
    }

    public Wheel? GetWheel(int elementId) => _wheels.Find(wheel => wheel.WheelElement.id == elementId);

    public IReadOnlyList<Wheel> GetBackWheels() => _backwheels;

    public Vector3 GetBackWheelsWorldPosition()
    {
        // Asked at every step of a drift: summed in place, in the same order as the plain mean.
        var (total, count) = (Vector3.Zero, 0);
        foreach (var wheel in _backwheels)
            (total, count) = (total + wheel.GetWorldPosition(), count + 1);
        Vector3Helpers.DivisionForAverage(total, count, out var average);
        return average;
    }

    public void ExecuteOnEachWheel(Action<Wheel> action) => _wheels.ForEach(action);

    public void StopWheels()
    {
        // Forced, so that the grip is normal after a stop whatever the drift flag says.
        EndDrift(force: true);
        ExecuteOnEachWheel(wheel => wheel.StopWheel());
    }

    public void ClearTrails() => ExecuteOnEachWheel(wheel => wheel.WheelTrail.StopAndClear());

    public void ResetWasSkidding() => ExecuteOnEachWheel(wheel => wheel.WheelDustEmitter.ResetWasSkidding());

    public void AddAngles() => ExecuteOnEachWheel(wheel => wheel.StoreAngle());

    public void ClearRecords() => ExecuteOnEachWheel(wheel => wheel.WheelRecords.Clear());

    public void LoadWheelsReplayData(IEnumerable<WheelLiveData> wheelLiveDatas)
    {
        foreach (var data in wheelLiveDatas)
        {
            if (GetWheel(data.TopElementId) is { } wheel)
                wheel.WheelReplayer.LoadCurves(data);
            else
                Log.Error($"Unexpected not found wheel for id {data.TopElementId}");
        }
    }

    public void SetReplayData(float raceTime)
    {
        var skidding = 0;
        foreach (var wheel in _wheels)
        {
            if (wheel.WheelReplayer.ReplayWheelVisuals(raceTime))
                skidding++;
            wheel.LoadAngle(raceTime);
        }
        // The volume follows the number of skidding wheels and is left alone when there are none;
        // HandleDriftSound is called either way, so the sound also learns that skidding has ended.
        if (skidding > 0)
            vehicle.VehicleSoundsMB?.UpdateDriftVolume(skidding);
        vehicle.VehicleSoundsMB?.HandleDriftSound(skidding > 0);
    }

    /// <summary>Puts the wheels and the steering wheel back as they were built.</summary>
    public void Reset()
    {
        vehicle.SteeringwheelManager.Reset();
        WheelsCollidersManager.DestroyWheelsCollidersHelper();
        // Must come before the lists are cleared, as the pivots are reached only through the
        // wheels. It does not touch the wheel colliders, which are already gone with their helper.
        ExecuteOnEachWheel(MoveWheelBackAsBefore);
        foreach (var part in _wheelParts)
        {
            part.ResetIsAnimating();
            // Parts removed during the drive keep their colliders off.
            if (!part.isRemoved)
                WheelsCollidersManager.SetOwnCollidersEnabled(part, true);
        }
        _wheelParts.Clear();
        _wheels.Clear();
        _backwheels = [];
        // Set directly, because EndDrift would write the grip to colliders that have just been
        // destroyed.
        IsDrifting = false;
    }

    private void AddWheel(GeneratedElement element)
    {
        // The list of parts includes the wheel element itself.
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, element.id);
        foreach (var part in parts)
        {
            part.SetIsAnimating();
            WheelsCollidersManager.SetOwnCollidersEnabled(part, false);
        }
        _wheelParts.AddRange(parts);

        // The wheel is measured before it moves into its pivot, and the middle found here becomes
        // the point it turns about.
        var collider = WheelsCollidersManager.CreateWheelCollider(vehicle, element, out var middle);
        element.IsADrivenWheel = true;
        _wheels.Add(new Wheel(vehicle, element, collider, CreateWheelHelperAndMoveWheelIntoIt(element, middle)));
    }

    private Transform CreateWheelHelperAndMoveWheelIntoIt(GeneratedElement element, Vector3 middle)
    {
        var wheel = element.GameObject1.Transform;
        var pivot = GOPooler.Instance.GetEmptyObject($"WheelHelper_{wheel.Name}", LayerId).Transform;
        pivot.SetParent(wheel.Parent);
        // The pivot takes the vehicle's rotation, not the wheel's: the angle at which the wheel
        // was built stays as an offset inside the pivot, and survives when the pivot is turned.
        // The vehicle's transform must exist by now.
        pivot.SetPose(middle, vehicle.GetTransfom()!.Rotation);
        pivot.LocalScale = Vector3.One;

        // A model that is itself a wheel carries the body: turning it from its own collider would never settle.
        if (element != vehicle.VehicleTopElement)
            wheel.SetParent(pivot);
        return pivot;
    }

    private static void MoveWheelBackAsBefore(Wheel wheel)
    {
        var (element, pivot) = (wheel.WheelElement, wheel.WheelHelperTransform);
        // The flag is cleared even when the pivot is gone and nothing can be moved.
        element.IsADrivenWheel = false;
        if (!pivot.Exists())
            return;
        // The pivot came from the pool, and may hold something that its last user left in it: the wheel is the one
        // to bring out, else it would be destroyed with the pivot.
        if (element.GameObject1.Exists() && element.GameObject1.Transform.Parent == pivot)
        {
            // The pivot was hung from the wheel's former parent, so its parent is where the wheel
            // belongs. A removed wheel is brought out too, but keeps its position and angle.
            element.GameObject1.Transform.SetParent(pivot.Parent);
            if (!element.isRemoved)
                element.ResetPositionAndAngle();
        }
        // Comes last, since destroying the pivot takes whatever still hangs in it.
        pivot.Owner.DestroyNow();
    }
}
