namespace Corvane.Colors.Game;

/// <summary>Starts a level of the colour game.</summary>
public sealed partial class ColorGameStarter() : PuzzleStarter(shouldRemoveInvisibleElement: false);
