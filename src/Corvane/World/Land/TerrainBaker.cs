namespace Corvane.World.Land;

/// <summary>Rebuilds the navigation surface, spread over frames behind the loading overlay.</summary>
public sealed class TerrainBaker
{
    private const float DurationBetweenRebakeNavMesh = 10;

    private bool somethingWasUpdatedSinceLastBaking;
    private float lastTimeBaked;

    public static TerrainBaker Instance => field ??= new();

    /// <summary>While true, the queue of deferred actions waits.</summary>
    public static bool IsBaking { get; private set; }

    public bool IsBaked { get; private set; }

    private static LoadingManagerMB Loading => LoadingManagerMB.Instance;

    public static void ResetIsBaking() => IsBaking = false;

    public void ResetBaking() => IsBaked = false;

    public bool ShouldBake() => !GamesManager.Instance.IsPuzzleStyleGame;

    public void RebakeNeeded() => somethingWasUpdatedSinceLastBaking = true;

    public void ForceBakeTerrainNextFrame()
    {
        RebakeNeeded();
        RebakeNavMeshNextFreeFrame(true, false, false);
    }

    public void ReBakeNavMeshIfNeeded()
    {
        if (!somethingWasUpdatedSinceLastBaking || GameTime.Now - lastTimeBaked <= DurationBetweenRebakeNavMesh)
            return;
        RebakeNavMeshNextFreeFrame(false, false, false);
        somethingWasUpdatedSinceLastBaking = false;
        lastTimeBaked = GameTime.Now;
    }

    public void RebakeButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        RebakeNavMeshNextFreeFrame(false, false, false);
        SceneParts.Get<InGameMenu>().ClearMenusIfOpen();
    }

    /// <summary>Queues a bake. The surface is always built whole, also for an update.</summary>
    public void RebakeNavMeshNextFreeFrame(bool initNavMeshAgentsAfterBaking, bool isUpdate, bool isInitializingRace)
    {
        InfoManager.Instance.SetRebakeStartedInfo();
        Loading.StartLoading(nameof(RebakeNavMeshNextFreeFrame));
        bool needBaking = ShouldBake();
        ExecutorMB.Instance.EnqueueAction(() => Prepare(needBaking, initNavMeshAgentsAfterBaking, isInitializingRace));
    }

    private void Prepare(bool needBaking, bool initAgents, bool isInitializingRace)
    {
        var executor = ExecutorMB.Instance;
        IsBaking = true;
        // Scheduled before anything can fail: the build is what releases the queue.
        executor.ExecuteOnNextFrame(() => Build(needBaking));
        NavMeshObstaclesManager.Instance.RemoveObstacleNavMeshesFromFixedObjectsExceptVehicles();
        StaticFieldsSetter.UpdateStaticFields();
        Loading.StartLoading("Terrain Baker");
        if (initAgents)
            executor.ExecuteOnNextFrame(RestartAgents);
        TutoHelpMB.StopForceDisplayBottomInfo();
        if (isInitializingRace)
            executor.ExecuteOnNextFrame(ContinueRace);
        else
            Loading.EndOfLoading("Terrain Baker not initializing Race");
    }

    private void Build(bool needBaking)
    {
        try
        {
            if (needBaking)
            {
                ScenesManager.Instance.InGameManagerMB.NavMeshSurface.Bake();
                InfoManager.Instance.SetRebakeFinishedInfo();
                IsBaked = true;
            }
        }
        finally
        {
            IsBaking = false;
            Loading.EndOfLoading("EndOfBaking");
        }
        ExecutorMB.Instance.EnqueueAction(InGameUIHandler.Instance.RefreshAllFieldsVisibility);
    }

    private static void RestartAgents()
    {
        ItemsInstantiator.Instance.EnqueueAutoNav();
        NavMeshAgentsManager.Instance.InitNavMeshAgentsFromList();
    }

    private static void ContinueRace()
    {
        RaceModelsInstantiator.Instance.ContinueToPrepareRace();
        Loading.EndOfLoading("Terrain Baker initializing Race");
    }
}
