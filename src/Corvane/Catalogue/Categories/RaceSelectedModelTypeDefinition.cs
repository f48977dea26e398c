namespace Corvane.Catalogue.Categories;

/// <summary>The roles that a race cannot start without.</summary>
public static class RaceSelectedModelTypeDefinition
{
    /// <summary>In the order in which the start of a race checks that the chosen models exist.</summary>
    public static readonly RaceSelectedModelType[] TrackModelTypes =
    [
        RaceSelectedModelType.Track,
        RaceSelectedModelType.StartCheckpoint,
        RaceSelectedModelType.CheckpointSides,
        RaceSelectedModelType.DirectionSigns,
        RaceSelectedModelType.Driver,
        RaceSelectedModelType.Vehicle,
    ];
}
