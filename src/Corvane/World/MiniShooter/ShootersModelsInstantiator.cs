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
        float reach = SceneParts.Get<ShootersMB>().ArenaReach;
        return new(Rng.Range(-reach, reach), AboveTheArena, Rng.Range(-reach, reach));
    }

    private static void CreateEnemies(int count)
    {
        GeneratedItemsSelector.Instance.InstantiateEnemies(count, InstantiatedEnum.Four, Vector3.Zero);
        ItemsInstantiator.Instance.EnqueueAutoNav();
    }
}
