/*
 * Turns requests for some number of animals, trees or enemies into model names and hands them to
 * ItemsInstantiator, which places them. The enqueue flag decides for every placement whether the
 * model is queued or placed at once; InstantiateFirstModelsAndInitNavigation turns it on and
 * NoEnqueue turns it off. Models asked for with setAutomaticOn are only remembered when placed,
 * and walk once a pass from EnqueueAutoNav reaches them. The enemies sent in from the border queue
 * that pass themselves; the other methods here do not.
 */
namespace Corvane.World.Placement;

/// <summary>Chooses the models that fill a world and asks for them to be placed.</summary>
public sealed partial class GeneratedItemsSelector
{
    private static readonly Vector3[] FixedTreePositions =
    [
        new(2, 0, 7),
        new(6, 0, -3),
        new(-2, 0, -7),
        new(-6, 0, 3),
        new(4, 0, 4),
    ];

    private bool enqueue;

    public static GeneratedItemsSelector Instance => field ??= new();

    private static ItemsInstantiator Items => ItemsInstantiator.Instance;

    public void InstantiateFirstModelsAndInitNavigation()
    {
        // The remembered items are cleared before anything is placed, so that the navigation pass
        // of this world does not take up elements of the one before. The flag also comes before
        // the trees, which are therefore queued.
        Items.InitInstantiatedElementsList();
        enqueue = true;
        if (ToolsUnlocker.IsStartingIntro)
            InstantiateFixedTrees(FixedTreePositions.Length);
        var amounts = new ItemsAmountsToGenerateComputer();
        amounts.ComputeItemsToGenerateAmounts();
        OutOfGameActionsManager.Instance.NewWorldItemsGeneratorMB.GenerateNewWoldItems(amounts);
    }

    public void NoEnqueue() => enqueue = false;

    /// <summary>Answers the last model's top element; null when it could not be placed, or is only queued.</summary>
    public GeneratedElement? Instantiate(
        string filename,
        int nbModels,
        bool setAutomaticOn,
        InstantiatedEnum borderType,
        bool creationSourceIsModel = true,
        Vector3 instantiationWorldPosition = default
    ) =>
        Items.InstantiateInitialModelsOnNewMap(
            filename,
            nbModels,
            setAutomaticOn,
            borderType,
            creationSourceIsModel,
            enqueue,
            instantiationWorldPosition
        );

    public void InstantiateBoxBoys(int nb, InstantiatedEnum borderType) => Instantiate(BoxBoy, nb, true, borderType);

    public void InstantiateSheeps(int nb, InstantiatedEnum borderType) => Instantiate("A_Sheep", nb, true, borderType);

    public void InstantiateHorses(int nb, InstantiatedEnum borderType) => Instantiate("A_Horse", nb, true, borderType);

    public void InstantiateFoxes(int nb, InstantiatedEnum borderType) => Instantiate("A_Fox", nb, true, borderType);

    public void Instantiate1Tree(InstantiatedEnum borderType) => Instantiate(GetTreeName(), 1, false, borderType);

    public void InstantiateTrees(int nbTrees, InstantiatedEnum borderType)
    {
        for (int i = 0; i < nbTrees; i++)
            Instantiate1Tree(borderType);
    }

    public void InstantiateFixedTrees(int nbTrees)
    {
        // One draw for the whole group makes these trees alike, while InstantiateTrees draws again
        // for each tree.
        string name = GetTreeName();
        for (int i = 0; i < nbTrees; i++)
            Instantiate(name, 1, false, InstantiatedEnum.FixPosition, true, GetTreePosition(i));
    }

    /// <summary>
    /// Indexes 0 to 4 each have their own spot. Any other index logs an error and gets the same
    /// fallback point, so asking for more than five fixed trees would stack the rest there.
    /// </summary>
    public Vector3 GetTreePosition(int treeIndex)
    {
        if (treeIndex >= 0 && treeIndex < FixedTreePositions.Length)
            return FixedTreePositions[treeIndex];
        Log.Error($"Unexpected index: {treeIndex}");
        return new(2, 4, 2);
    }

    /// <summary>Places enemies of any kind, without a team.</summary>
    public void InstantiateEnemies(int nbToInstantiate, InstantiatedEnum borderType, Vector3 instantiationPosition)
    {
        // Asking for one model at a time lets each enemy be of a different kind.
        for (int i = 0; i < nbToInstantiate; i++)
            Instantiate(GetEnemiesModelName(), 1, true, borderType, true, instantiationPosition);
    }

    /// <summary>Sends enemies in from the border, three or four of a kind side by side, one series a second.</summary>
    public void InstantiateEnemies(int nbToInstantiate)
    {
        // The series number is also its delay in seconds. With 8 enemies and draws of 3 and 4,
        // series of 3, 4 and 1 come after 0, 1 and 2 seconds; Min trims the last one to what is
        // left.
        for (int series = 0, left = nbToInstantiate; left > 0; series++)
        {
            int size = Math.Min(left, Rng.Range(3, 5));
            string name = GetEnemiesModelName();
            // The delayed call runs after the loop has moved on. A foreach variable is new for
            // each turn, so each call keeps its own index; the counter of a for loop would be
            // shared.
            foreach (int member in Enumerable.Range(0, size))
                ExecutorMB.Instance.ExecuteWithDelay(() => InstantiateEnemy(name, member), series);
            left -= size;
        }
    }

    private void InstantiateEnemy(string name, int indexInThatType)
    {
        var position = IncomingPositionComputer.Instance.ComputeIncomingPosition(indexInThatType);
        // RandomInstantiator applies this angle when it creates the model, so it must be set
        // before Instantiate. It stays in force afterwards until another is set.
        RandomInstantiator.Instance.SetAngle(IncomingPositionComputer.Instance.GetAngle());
        // Placing a model makes it the current shape, and the player may be building with another.
        GunSwitchHelpers.StoreCurrentData();
        // The team is copied into the request during Instantiate, so resetting it below does not
        // change an enemy that is still queued. The finally block gives later items the player's
        // team again even if placing throws.
        Items.SetEnemyTeamId();
        try
        {
            Instantiate(name, 1, true, InstantiatedEnum.FixPosition, true, position);
        }
        finally
        {
            Items.ResetTeamId();
            GunSwitchHelpers.RestoreData();
        }
        Items.EnqueueAutoNav();
    }
}
