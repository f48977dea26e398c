namespace Corvane.App.Games;

/// <summary>The games that the app can run.</summary>
public enum GameType
{
    Undefined = 0,
    Corvane = 1,
    Racing = 2,
    ConstructionSetPuzzle = 3,
    Color = 4,
    FlowerGenerator = 5,
    Domino = 6,
}
