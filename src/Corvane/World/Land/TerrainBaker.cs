namespace Corvane.World.Land;

/// <summary>Rebuilds the navigation surface, spread over frames behind the loading overlay.</summary>
public sealed class TerrainBaker
{
    private const float DurationBetweenRebakeNavMesh = 10;

    private bool somethingWasUpdatedSinceLastBaking;
    private float lastTimeBaked;

    // The loads shown for bakes that have not finished. A reset drops their queued steps, so it must end them too.
    private int unfinishedLoads;

    // The bakes waiting in the queue whose loads are shown already. The queue waits for as long as the characters'
    // pause lasts, so a pause takes their sign down, and each starts its load again when the queue reaches it.
    private int shownQueuedLoads;

    public static TerrainBaker Instance => field ??= new();

    /// <summary>While true, the queue of deferred actions waits.</summary>
    public static bool IsBaking { get; private set; }

    public bool IsBaked { get; private set; }

    private static LoadingManagerMB Loading => LoadingManagerMB.Instance;

    public static void ResetIsBaking() => IsBaking = false;

    public void ResetBaking() => IsBaked = false;

    /// <summary>Ends the loads of the bakes whose steps a reset has just dropped from the queue.</summary>
    public void AbandonUnfinishedBakes()
    {
        shownQueuedLoads = 0;
        while (unfinishedLoads > 0)
            EndLoading("Abandoned bake");
    }

    /// <summary>Forgets the loads of the bakes under way, when the loading sign's count is put back to nothing.</summary>
    public void ForgetUnfinishedLoads() => unfinishedLoads = shownQueuedLoads = 0;

    /// <summary>Ends the loads of the bakes that the pause now holds in the queue, so that the tools stay meanwhile.</summary>
    public void HoldQueuedBakesForThePause()
    {
        for (; shownQueuedLoads > 0; shownQueuedLoads--)
            EndLoading("Bake held by the pause");
    }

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
        bool needBaking = ShouldBake();
        // The queue waits for as long as the characters' pause lasts: the tools stay until the bake can begin.
        if (!NavMeshAgentsUpdater.Instance.IsGameInPause)
        {
            StartLoading(nameof(RebakeNavMeshNextFreeFrame));
            shownQueuedLoads++;
        }
        ExecutorMB.Instance.EnqueueAction(() =>
        {
            // The bakes in the queue are alike, so whichever comes first takes up a load that is shown.
            if (shownQueuedLoads > 0)
                shownQueuedLoads--;
            else
                StartLoading(nameof(RebakeNavMeshNextFreeFrame));
            Prepare(needBaking, initNavMeshAgentsAfterBaking, isInitializingRace);
        });
    }

    private void Prepare(bool needBaking, bool initAgents, bool isInitializingRace)
    {
        var executor = ExecutorMB.Instance;
        IsBaking = true;
        // Scheduled before anything can fail: the build is what releases the queue.
        executor.ExecuteOnNextFrame(() => Build(needBaking));
        NavMeshObstaclesManager.Instance.RemoveObstacleNavMeshesFromFixedObjectsExceptVehicles();
        StaticFieldsSetter.UpdateStaticFields();
        StartLoading("Terrain Baker");
        if (initAgents)
            executor.ExecuteOnNextFrame(RestartAgents);
        TutoHelpMB.StopForceDisplayBottomInfo();
        if (isInitializingRace)
            executor.ExecuteOnNextFrame(ContinueRace);
        else
            EndLoading("Terrain Baker not initializing Race");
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
            EndLoading("EndOfBaking");
        }
        ExecutorMB.Instance.EnqueueAction(InGameUIHandler.Instance.RefreshAllFieldsVisibility);
    }

    private void StartLoading(string text)
    {
        unfinishedLoads++;
        Loading.StartLoading(text);
    }

    // A step that outlives an abandon has nothing left to end.
    private void EndLoading(string text)
    {
        if (unfinishedLoads == 0)
            return;
        unfinishedLoads--;
        Loading.EndOfLoading(text);
    }

    private static void RestartAgents()
    {
        ItemsInstantiator.Instance.EnqueueAutoNav();
        NavMeshAgentsManager.Instance.InitNavMeshAgentsFromList();
    }

    private static void ContinueRace()
    {
        RaceModelsInstantiator.Instance.ContinueToPrepareRace();
        Instance.EndLoading("Terrain Baker initializing Race");
    }
}
