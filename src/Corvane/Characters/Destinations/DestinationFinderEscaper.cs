/*
 * Gives a refuge at a random run-away distance when the nearest enemy is closer than 15, measured
 * in a straight line. Null means no enemy, no known enemy position, an enemy at 15 or more, or no
 * refuge found, and AutoAIDestinationFinder then goes on to its next rule.
 */
namespace Corvane.Characters.Destinations;

/// <summary>Flees from an enemy that has come close.</summary>
public static class DestinationFinderEscaper
{
    private const float AlarmDistance = 15;

    public static Vector3? ShouldGoAwayFromEnemy(Vector3 position)
    {
        if (
            ItemsManager.Instance.GetEnemyNearestCreature(position) is not { } enemy
            || !enemy.GetPosition(out var threat)
            || Vector3.Distance(position, threat) >= AlarmDistance
        )
            return null;
        var distance = Rng.Range(RunAwayPositionComputer.MinDistance, RunAwayPositionComputer.MaxDistance);
        return RunAwayPositionComputer.ComputeRunAwayPosition(position, threat, distance, out var refuge)
            ? refuge
            : null;
    }
}
