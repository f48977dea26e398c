namespace Corvane.App.Games;

/// <summary>
/// The shape that the creation game's build tool had when the player went to another game. The puzzles, the colour game
/// and racing build their models through the current shape, so without it the build tool would come back holding the
/// last model that they built, which the player never chose.
/// </summary>
public sealed class CreationGameShape
{
    public static CreationGameShape Instance => field ??= new();

    // What a launch starts with, for a player who began in another game.
    private HeldShape shape = HeldShape.Default;

    /// <summary>Notes the creation game's shape as the player leaves it.</summary>
    public void Keep() => shape = HeldShape.Now();

    /// <summary>
    /// Makes the noted shape current again, before the saved creation loads: the shape that the creation keeps with it
    /// still comes back over this one.
    /// </summary>
    public void GiveBack() => shape.GiveBack();
}
