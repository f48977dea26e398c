/*
 * Puts enemies into the shooting round, two at its start and then one per request, by asking
 * GeneratedItemsSelector for them and queueing the pass that sets them walking.
 */
namespace Corvane.World.MiniShooter;

/// <summary>Puts enemies into the arena.</summary>
public sealed class ShootersModelsInstantiator
{
    private const float AboveTheArena = 100;

    public static ShootersModelsInstantiator Instance => field ??= new();

    public void CreateModels() => CreateEnemies(2);

    public void Create1Enemy() => CreateEnemies(1);

    public Vector3 GetRandomPositionOnArena()
    {
        var arena = SceneParts.Get<ShootersMB>();
        var (one, two) = (arena.ArenaCorner1, arena.ArenaCorner2);
        // Min and Max let the two corners be given in any order. Y is a fixed height above the
        // arena, so the answer is not yet a point on the ground.
        return new(
            Rng.Range(MathF.Min(one.X, two.X), MathF.Max(one.X, two.X)),
            AboveTheArena,
            Rng.Range(MathF.Min(one.Z, two.Z), MathF.Max(one.Z, two.Z))
        );
    }

    private static void CreateEnemies(int count)
    {
        // The zero vector has no effect: a position counts only with FixPosition, and for Four
        // RandomInstantiator searches the terrain itself.
        GeneratedItemsSelector.Instance.InstantiateEnemies(count, InstantiatedEnum.Four, Vector3.Zero);
        ItemsInstantiator.Instance.EnqueueAutoNav();
    }
}
