namespace Corvane.Catalogue.Categories;

/// <summary>The role that a model takes in a race set-up.</summary>
public enum RaceSelectedModelType
{
    Undefined = 0,
    Driver = 1,
    Vehicle = 2,
    Track = 3,
    StartCheckpoint = 4,
    CheckpointSides = 5,
    DirectionSigns = 6,
    Collectible = 7,
    Puzzle = 8,
    VehiclesCentering = 9,
}
