namespace Corvane.Colors.Game;

/// <summary>Ends a level of the colour game.</summary>
public static partial class ColorGameEnder
{
    public static bool JustWon => false;
}
