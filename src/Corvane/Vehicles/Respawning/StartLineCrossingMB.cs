namespace Corvane.Vehicles.Respawning;

/// <summary>The start line of a running race: it reports the vehicles that cross it, and runs the lap clock.</summary>
public sealed class StartLineCrossingMB : BaseBehaviour
{
    private readonly VehiclePasses _passes = new();

    public static void UpdateButtonsVisibility()
    {
        InGameUIHandler.Instance.UnClearScreen();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    public static void StartRace() => UpdateButtonsVisibility();

    /// <summary>A car crosses once, however many of its parts enter one after the other.</summary>
    protected override void OnTriggerEnter(Collider other)
    {
        if (RaceVehiclesManager.Instance.GetVehicle(other) is { } vehicle && _passes.Enter(other, vehicle))
            vehicle.RaceCheckpointsCrosser?.OnStartlineCrossed(false);
    }

    protected override void OnTriggerExit(Collider other) => _passes.Exit(other);

    protected override void Update()
    {
        if (RaceManager.Instance.IsRacing)
            RaceTimeManager.Instance.IncreaseCurrentLapTime();
    }
}
