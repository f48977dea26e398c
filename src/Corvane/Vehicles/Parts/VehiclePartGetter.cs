namespace Corvane.Vehicles.Parts;

/// <summary>
/// Finds which of a part's own axes lies along an axis of its vehicle. The sense is the orientation computer's:
/// an aligned X gives 1, an aligned Y or Z gives −1.
/// </summary>
public static class VehiclePartGetter
{
    public static DimensionType GetVehiclePartOnAxis(
        Transform? topElementTransform,
        GeneratedElement? element,
        DimensionType dimensionType,
        out int sense
    )
    {
        if (topElementTransform is null || element is null)
        {
            Log.Error(topElementTransform is null ? "Unexpected null transform" : "Unexpected element is null");
            sense = 1;
            return DimensionType.Undefined;
        }
        NewElementsOrientationComputer.Instance.GetOrComputeOrientationAndShowAxisBasedOnTopElement(
            element,
            dimensionType,
            topElementTransform,
            out var axis,
            out sense,
            forceCompute: true
        );
        return axis;
    }

    public static DimensionType GetVehiclePartForwardAxis(
        VehicleManager vehicleManager,
        GeneratedElement? element,
        out int sense
    ) => GetVehiclePartOnAxis(vehicleManager.GetVehicleTransform(), element, DimensionType.Z, out sense);

    public static DimensionType GetVehiclePartRightAxis(
        VehicleManager vehicleManager,
        GeneratedElement? element,
        out int sense
    ) => GetVehiclePartOnAxis(vehicleManager.GetVehicleTransform(), element, DimensionType.X, out sense);

    public static DimensionType GetDoorUpAxis(
        VehicleManager vehicleManager,
        GeneratedElement? doorElement,
        out int sense
    ) => GetVehiclePartUpAxis(vehicleManager.GetVehicleTransform(), doorElement, out sense);

    public static DimensionType GetVehiclePartUpAxis(
        Transform? topElementTransform,
        GeneratedElement? element,
        out int sense
    ) => GetVehiclePartOnAxis(topElementTransform, element, DimensionType.Y, out sense);

    /// <summary>The world direction of one of the part's own axes; zero for an axis that was not found.</summary>
    public static Vector3 GetDirection(GeneratedElement part, DimensionType axis) =>
        axis == DimensionType.Undefined
            ? Vector3.Zero
            : DimensionTypeHelpers.GetDirectionVector(part.GameObject1.Transform, axis);
}
