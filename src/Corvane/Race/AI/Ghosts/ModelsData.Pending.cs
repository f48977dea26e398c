namespace Corvane.Race.AI.Ghosts;

/// <summary>The vehicle and the driver of a recorded run.</summary>
public sealed partial class ModelsData
{
    public string VehicleModelName { get; set; } = "V_Kart";
    public bool IsIncludedVehicle { get; set; } = true;
    public string DriverModelName { get; set; } = "H_BoxBoy";
    public bool IsIncludedDriver { get; set; } = true;
}
