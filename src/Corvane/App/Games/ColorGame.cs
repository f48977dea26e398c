namespace Corvane.App.Games;

/// <summary>The colouring game.</summary>
public sealed class ColorGame() : Game(4, GameType.Color);
