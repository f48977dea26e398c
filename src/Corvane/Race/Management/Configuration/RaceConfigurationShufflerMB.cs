namespace Corvane.Race.Management.Configuration;

/// <summary>Draws a whole new race: a random model for every part, the track last, and new computer racers.</summary>
public sealed class RaceConfigurationShufflerMB : BaseBehaviour
{
    /// <summary>The track comes last: only its load rebuilds the scene, with every part drawn before it.</summary>
    private static readonly RaceSelectedModelType[] TrackParts =
    [
        RaceSelectedModelType.StartCheckpoint,
        RaceSelectedModelType.CheckpointSides,
        RaceSelectedModelType.DirectionSigns,
    ];

    public static RaceConfigurationShufflerMB Instance =>
        field.Exists() ? field : field = SceneParts.Get<RaceConfigurationShufflerMB>();

    /// <summary>Whether the shuffle also draws player 1's car and driver.</summary>
    public bool ShouldRandomizePlayerVehicleAndCharacter { get; set; } = true;

    private static RaceConfigurationMB Configuration => RaceConfigurationMB.Instance;

    public void GenerateRandomRace()
    {
        var configuration = Configuration;
        var track = configuration.GetTrackName();
        List<RaceSelectedModelType> types = [.. TrackParts];
        if (ShouldRandomizePlayerVehicleAndCharacter)
            types.AddRange([RaceSelectedModelType.Vehicle, RaceSelectedModelType.Driver]);
        foreach (var type in types)
            Draw(configuration, type);
        Draw(configuration, RaceSelectedModelType.Track);
        // With a single track there is no other to draw, and nothing would show the new parts: build the same
        // track again with them.
        if (configuration.GetTrackName() == track && !RaceStarterMB.IsPreparingRace)
            configuration.LoadRacingTrack();
    }

    /// <summary>Seven new computer racers on the grid, in place of the old ones.</summary>
    public void GenerateRandomAIVehicles()
    {
        // A race still being prepared makes its racers itself.
        if (!RaceStarterMB.IsReadyToStartRace)
            return;
        // Not ready until the last of them is seated: Start waits for them.
        RaceStarterMB.SetNotReadyToStartRace();
        AIVehiclesInstantiator.Instance.CreateAIVehicles();
    }

    private static void Draw(RaceConfigurationMB configuration, RaceSelectedModelType type)
    {
        var isTrack = type == RaceSelectedModelType.Track;
        configuration.SkipLoadModel = !isTrack;
        try
        {
            configuration.RaceHeaderButton(type, isTrack);
            configuration.NextRandomModel();
        }
        finally
        {
            configuration.SkipLoadModel = false;
        }
    }
}
