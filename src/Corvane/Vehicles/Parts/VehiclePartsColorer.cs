namespace Corvane.Vehicles.Parts;

/// <summary>Lights a vehicle's brake and reversing lamps, and reports their periods for the replay.</summary>
public sealed class VehiclePartsColorer(VehicleManager vehicle)
{
    private List<GeneratedElement> _brakeElements = [];
    private bool _wasBraking;
    private bool _wasGoingBackward;

    public static Color GetColor(bool isBraking, bool isGoingBackward) =>
        isBraking ? Color.Red
        : isGoingBackward ? Color.White
        : Color.Black;

    public void DefineBrakeElements(GeneratedElement? vehicleTopElement)
    {
        _brakeElements = VehicleElementsGetter.GetBrakeAndReversingLightingsElements(vehicleTopElement);
        foreach (var lamp in _brakeElements)
            lamp.Color = GetColor(false, false);
    }

    public void StoreDataAndUpdateColorsIfNeeded(bool isBraking, bool isGoingBackward)
    {
        StoreData(isBraking, isGoingBackward);
        UpdateBrakeElementsColor(isBraking, isGoingBackward);
    }

    public void UpdateBrakeElementsColor(bool isBraking, bool isGoingBackward)
    {
        foreach (var lamp in _brakeElements)
            if (!lamp.isRemoved)
                lamp.SetColor(GetColor(isBraking, isGoingBackward));
    }

    public void ResetBackLightColor() => UpdateBrakeElementsColor(false, false);

    private void StoreData(bool isBraking, bool isGoingBackward)
    {
        var record = vehicle.BrakingManager;
        var brakes = isBraking && !isGoingBackward;
        var startsReversing = isGoingBackward && !_wasGoingBackward;
        if (startsReversing)
            record.StartBackward();
        if (_wasGoingBackward && !isGoingBackward)
            record.StopBackwardAddTimePeriod();
        if (brakes && !_wasBraking)
            record.StartBraking();
        if (_wasBraking && !brakes)
            record.StopBrakingAddTimePeriod(startsReversing);
        (_wasBraking, _wasGoingBackward) = (brakes, isGoingBackward);
    }
}
