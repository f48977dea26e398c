/*
 * Pairs each model name with a flag and lets a caller copy all four values into an existing
 * instance or compare just the vehicle half.
 */
namespace Corvane.Race.AI.Ghosts;

/// <summary>The vehicle and the driver of a recorded run.</summary>
public sealed class ModelsData
{
    public string? VehicleModelName { get; set; } = "V_Kart";
    public bool IsIncludedVehicle { get; set; } = true;
    public string? DriverModelName { get; set; } = "H_BoxBoy";
    public bool IsIncludedDriver { get; set; } = true;

    public void SetData(ModelsData other)
    {
        VehicleModelName = other.VehicleModelName;
        IsIncludedVehicle = other.IsIncludedVehicle;
        DriverModelName = other.DriverModelName;
        IsIncludedDriver = other.IsIncludedDriver;
    }

    /// <summary>
    /// The driver is ignored. Names compare case-sensitively, and two null names count as equal.
    /// </summary>
    public bool IsSameVehicle(ModelsData other) =>
        IsIncludedVehicle == other.IsIncludedVehicle
        && string.Equals(VehicleModelName, other.VehicleModelName, StringComparison.Ordinal);
}
