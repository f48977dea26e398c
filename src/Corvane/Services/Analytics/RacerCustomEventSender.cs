namespace Corvane.Services.Analytics;

/// <summary>Reports races. Only the service's own switch, which follows the player's age, holds these back.</summary>
public sealed class RacerCustomEventSender
{
    public static RacerCustomEventSender Instance => field ??= new();

    private static AnalyticsService Service => AnalyticsService.Instance;

    public void SendGameStarted() => Service.CustomEvent("GameStarted");

    public void SendQuitWithoutPlay() => Service.CustomEvent("QuitWithoutPlay");

    public void SendRaceStartCustomEvent() => Service.CustomEvent(GetRaceNameEventName("_RaceStarted"));

    public void SendRaceEndCustomEvent(float raceDuration, float bestLapDuration, int ranking)
    {
        if (raceDuration < 0 || bestLapDuration < 0 || ranking < 1)
        {
            Log.Error(
                $"Unexpected values.  raceDuration: {raceDuration} bestLapDuration: {bestLapDuration} ranking: {ranking}"
            );
            return;
        }
        Service.CustomEvent(
            GetRaceNameEventName("_RaceFinished"),
            [
                ("RaceDuration", raceDuration),
                ("BestLapDuration", bestLapDuration),
                ("Ranking", ranking),
                .. RaceParameters(),
            ]
        );
    }

    public void SendFinishedLapCustomEvent(float lapTime) =>
        Service.CustomEvent(GetRaceNameEventName("_LapFinished"), [("LapDuration", lapTime), .. RaceParameters()]);

    private static (string, object)[] RaceParameters()
    {
        var race = RaceConfigurationMB.Instance.GetRaceData();
        return
        [
            ("AIsNumber", race.AiNumber),
            ("VehicleName", race.VehicleName),
            ("DriverName", race.DriverName),
            ("Startline", race.StartlineModelName),
            ("Checkpoint", race.CheckpointModelName),
            ("DirectionSign", race.DirectionSignModelName),
            ("CollisionOn", race.CollisionOn),
        ];
    }

    private static string GetRaceNameEventName(string endTag) =>
        GetRaceNameEventName(RaceConfigurationMB.Instance.GetTrackName(), endTag);

    /// <summary>
    /// The event of a race on a track: the first tracks go by their short names, any other track (a later one, or a
    /// player's own) by its whole name, which is no fault.
    /// </summary>
    public static string GetRaceNameEventName(string track, string endTag)
    {
        var shortName = track switch
        {
            "R_Track 2Ramps" => "2Ramps",
            "R_Track Spaceship" => "Starship",
            "R_Track Square Hollow" => "Square",
            _ => track,
        };
        return shortName + endTag;
    }
}
