namespace Corvane.Vehicles.Parts;

/// <summary>Finds the part of a steering wheel that the hands hold.</summary>
public static class SteeringwheelFrontElementComputer
{
    private const float DefaultFrontShift = 0.1f;

    /// <summary>How far the held part lies from the steering wheel's origin, toward the driver.</summary>
    public static float ComputeSteeringWheelFrontElementShift(
        VehicleManager vehicleManager,
        GeneratedElement steeringWheelElement,
        DimensionType forwardDimensionType,
        int senseOnForwardDim
    )
    {
        if (GetSteeringWheelGrabbedElement(vehicleManager, steeringWheelElement) is not { } held)
            return DefaultFrontShift;
        var local = steeringWheelElement.GameObject1.Transform.InverseTransformPoint(held.GO1Position());
        return DimensionTypeHelpers.GetValueOnDimensionFromDim(local, forwardDimensionType) * senseOnForwardDim;
    }

    public static GeneratedElement? GetSteeringWheelGrabbedElement(
        VehicleManager vehicleManager,
        GeneratedElement steeringWheelElement
    ) =>
        VehicleElementsGetter
            .GetGrabbedPartOfTheSteeringWheelElements(vehicleManager.VehicleTopElement)
            .FirstOrDefault()
        ?? GetSteeringwheelFrontElement(vehicleManager, steeringWheelElement);

    /// <summary>The piece of the steering wheel that is nearest to the driver.</summary>
    public static GeneratedElement? GetSteeringwheelFrontElement(
        VehicleManager vehicleManager,
        GeneratedElement steeringWheelElement
    ) =>
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var pieces, steeringWheelElement.id)
            ? CategoriesManager.Instance.GetTheMostForwardElementOfGroup(
                vehicleManager.VehicleTopElement,
                pieces,
                isFront: false
            )
            : null;
}
