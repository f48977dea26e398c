/*
 * One time in four, gives a point 7 to 30 away in a random direction, kept inside the terrain;
 * otherwise null leaves the choice to later wishes.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Sometimes a stroll to nowhere in particular.</summary>
public static class ToRandomPositionNavigatorAI
{
    private const float Probability = 0.25f;
    private const float MinDistance = 7;
    private const float MaxDistance = 30;

    public static Vector3? MaybeGoToRandomPosition(Item item) =>
        AINavigationHelpers.Chance(Probability) && item.GetPosition(out var position)
            ? AINavigationHelpers.StepAnywhereFrom(position, MinDistance, MaxDistance)
            : null;
}
