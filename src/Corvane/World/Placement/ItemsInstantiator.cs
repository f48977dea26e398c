namespace Corvane.World.Placement;

/// <summary>Turns a model name into an item on the terrain, and remembers the items that are to walk by themselves.</summary>
public sealed class ItemsInstantiator
{
    private int teamId = ItemsManager.PlayerTeamId;

    public static ItemsInstantiator Instance => field ??= new();

    /// <summary>The remembered items that the game placed in a new world, whose walking is part of that world.</summary>
    private HashSet<GeneratedElement> madeWithTheWorld = [];

    public static bool IsInstantiatingModel { get; private set; }
    public static bool IsAddingNavigation { get; private set; }

    /// <summary>Whether the game is placing an item of a new world: that is the world's making, not the player's change.</summary>
    public static bool IsMakingANewWorld => IsInstantiatingModel && NewWorldItemsGeneratorMB.IsGeneratingNewWorld;

    public Queue<GeneratedElement> GetInstantiatedElements { get; private set; } = new();

    public void InitInstantiatedElementsList()
    {
        GetInstantiatedElements = new();
        madeWithTheWorld = [];
    }

    /// <summary>Forgets a navigation pass whose queued steps were dropped.</summary>
    public void AbandonNavigationPass() => IsAddingNavigation = false;

    public void SetEnemyTeamId() => teamId = ItemsManager.EnemyTeamId;

    public void ResetTeamId() => teamId = ItemsManager.PlayerTeamId;

    /// <summary>Answers the last model's top element; null when it could not be placed, or is only queued.</summary>
    public GeneratedElement? InstantiateInitialModelsOnNewMap(
        string filename,
        int nbModels,
        bool setAutomaticOn,
        InstantiatedEnum borderType,
        bool creationSourceIsModel,
        bool enqueue,
        Vector3 instantiationPosition
    )
    {
        GeneratedElement? last = null;
        for (int i = 0; i < nbModels; i++)
        {
            var request = new Request(
                filename,
                creationSourceIsModel,
                i,
                borderType,
                instantiationPosition,
                setAutomaticOn,
                teamId
            );
            if (enqueue)
                ExecutorMB.Instance.EnqueueAction(() => InstantiateModel(request));
            else
                last = InstantiateModel(request);
        }
        return last;
    }

    /// <summary>Queues a pass that gives every remembered item its agent, one a frame, and then the step given.</summary>
    public void EnqueueAutoNav(Action? then = null) =>
        ExecutorMB.Instance.EnqueueAction(() => AddNavigationOnInstantiatedElements(then));

    private GeneratedElement? InstantiateModel(Request request)
    {
        if (!PrefabsManager.Instance.UseModelAsAShape(request.Filename, request.IsShipped, true, false))
        {
            Log.Error($"Could not set '{request.Filename}' model. i: {request.Index}");
            return null;
        }

        var element = Place(request);
        if (element is null)
            Log.Error($"{request.Filename} not instantiated. i: {request.Index}");
        else if (request.WalksByItself)
            Remember(element, request.TeamId);
        return element;
    }

    private static GeneratedElement? Place(Request request)
    {
        IsInstantiatingModel = true;
        try
        {
            return RandomInstantiator.Instance.Instantiate(
                PrefabType.CreatedModel,
                true,
                request.BorderType,
                request.Position
            );
        }
        finally
        {
            IsInstantiatingModel = false;
        }
    }

    private void Remember(GeneratedElement element, int team)
    {
        GetInstantiatedElements.Enqueue(element);
        if (NewWorldItemsGeneratorMB.IsGeneratingNewWorld)
            madeWithTheWorld.Add(element);
        if (ItemsManager.Instance.GetItem(element.Id) is { } item)
            item.TeamId = team;
        else
            Log.Error("Unexpected null item");
    }

    private void AddNavigationOnInstantiatedElements(Action? then)
    {
        IsAddingNavigation = true;
        bool anyAdded = false;
        // The player may delete or shoot an item at any time, also while its turn is waiting.
        foreach (var element in GetInstantiatedElements.Where(element => element.IsActive))
            ExecutorMB.Instance.EnqueueAction(() =>
            {
                if (!element.IsActive)
                    return;
                NavMeshAgentsManager.Instance.SetAutomaticOn(element);
                // The items of a new world walk as part of it, whichever pass sets them walking.
                anyAdded |= !madeWithTheWorld.Contains(element);
            });

        ExecutorMB.Instance.EnqueueAction(() =>
        {
            IsAddingNavigation = false;
            if (anyAdded)
                DataSaver.Instance.SomethingHasChanged();
            InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        });
        if (then is not null)
            ExecutorMB.Instance.EnqueueAction(then);
    }

    private sealed record Request(
        string Filename,
        bool IsShipped,
        int Index,
        InstantiatedEnum BorderType,
        Vector3 Position,
        bool WalksByItself,
        int TeamId
    );
}
