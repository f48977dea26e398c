namespace Corvane.Vehicles.Parts;

/// <summary>Lights a vehicle's brake and reversing lamps, and reports their periods for the replay.</summary>
public sealed class VehiclePartsColorer(VehicleManager vehicle)
{
    private List<GeneratedElement> _brakeElements = [];

    /// <summary>The colour that the lamps show; null while they show their own.</summary>
    private Color? _shownColor;
    private bool _wasBraking;
    private bool _wasGoingBackward;

    public static Color GetColor(bool isBraking, bool isGoingBackward) =>
        isBraking ? Color.Red
        : isGoingBackward ? Color.White
        : Color.Black;

    /// <summary>
    /// Finds the lamps. They keep the colour that they were built with until they first light up, and get it back
    /// when the drive ends: the lighting is only shown, so a save keeps the builder's colours.
    /// </summary>
    public void DefineBrakeElements(GeneratedElement? vehicleTopElement)
    {
        ResetBackLightColor();
        _brakeElements = VehicleElementsGetter.GetBrakeAndReversingLightingsElements(vehicleTopElement);
    }

    public void StoreDataAndUpdateColorsIfNeeded(bool isBraking, bool isGoingBackward)
    {
        StoreData(isBraking, isGoingBackward);
        UpdateBrakeElementsColor(isBraking, isGoingBackward);
    }

    public void UpdateBrakeElementsColor(bool isBraking, bool isGoingBackward)
    {
        var color = GetColor(isBraking, isGoingBackward);
        if (color == (_shownColor ?? GetColor(false, false)))
            return;
        _shownColor = color;
        foreach (var lamp in _brakeElements)
            if (!lamp.isRemoved)
                lamp.ShowColor(color);
    }

    /// <summary>Gives the lamps their own colours back.</summary>
    public void ResetBackLightColor()
    {
        if (_shownColor is null)
            return;
        _shownColor = null;
        foreach (var lamp in _brakeElements)
            if (!lamp.isRemoved)
                lamp.ShowColor(lamp.Color);
    }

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
