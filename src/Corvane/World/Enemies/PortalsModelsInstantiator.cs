/*
 * InstantiateOncePerSecond checks the crowd, then a random portal spins and its enemy follows
 * after a delay. Calling InstantiateEnemyInPortal directly skips the crowd check.
 */
namespace Corvane.World.Enemies;

/// <summary>Brings enemies out of the portals while the world is not too crowded.</summary>
public sealed class PortalsModelsInstantiator
{
    private const int MaxItems = 30;
    private const float DurationBeforeAppear = 1;

    public static PortalsModelsInstantiator Instance => field ??= new();

    /// <summary>
    /// With 29 moving items one more may come; with 30 none does.
    /// </summary>
    public bool ShouldInstantiate() => ItemsManager.Instance.ComputeNbMovingItems() < MaxItems;

    public void InstantiateOncePerSecond()
    {
        if (ShouldInstantiate())
            InstantiateEnemyInPortal();
    }

    public void InstantiateEnemyInPortal()
    {
        int index = PortalManager.Instance.GetRandomPortalIndex();
        if (PortalManager.Instance.GetPortalTransform(index) is not { } portal)
            return;
        PortalAnimator.AnimatePortal(portal, DurationBeforeAppear);
        // AnimatePortal turns for twice this delay, so the enemy appears after one second, halfway
        // through the spin. The crowd is not counted again by then.
        ExecutorMB.Instance.ExecuteWithDelay(() => InstantiateEnemy(index), DurationBeforeAppear);
    }

    public void InstantiateEnemy(int portalIndex)
    {
        ItemsInstantiator.Instance.InitInstantiatedElementsList();
        GeneratedItemsSelector.Instance.InstantiateEnemies(1, (InstantiatedEnum)(-portalIndex), Vector3.Zero);
        ItemsInstantiator.Instance.EnqueueAutoNav();
    }
}
