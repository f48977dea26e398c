namespace Corvane.UI.InGame.Panels;

/// <summary>Shows a sign while long operations run. Each must announce both its start and its end.</summary>
public sealed class LoadingManagerMB(SceneObject loadingGO, UiImage image) : BaseBehaviour
{
    private const float CheckShouldBeLoadedDuration = 30;

    private readonly HueColorRainbower colors = new(12);
    private int loadingCount;

    // A world goes on appearing for many frames after its load has counted itself done.
    private bool showsWorldArriving;

    public static LoadingManagerMB Instance => field ??= SceneParts.Get<LoadingManagerMB>();

    public void StartLoading(string text) => CountTo(loadingCount + 1);

    public void EndOfLoading(string text) => CountTo(loadingCount - 1);

    /// <summary>Ends every load under way, the bakes' and an open's too, so that none is ended twice later.</summary>
    public void Reset()
    {
        TerrainBaker.Instance.ForgetUnfinishedLoads();
        ScenesManager.Instance.InventoryMB.ForgetOpenLoad();
        CountTo(0);
    }

    public bool IsSomethingLoading() => loadingCount > 0;

    public void UpdateVisibility()
    {
        ShowHideLoadingAnimation(IsSomethingLoading());
        if (IsSomethingLoading())
            return;
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        // No gift is offered during a load.
        FreeModelsManager.Instance.UpdateFreeRewardButtonsVisibility();
    }

    public void ShowLoadingAnimation() => ShowHideLoadingAnimation(true);

    public void HideLoadingAnimation() => ShowHideLoadingAnimation(false);

    public void ShowHideLoadingAnimation(bool isVisible) =>
        loadingGO.SetActive((isVisible || showsWorldArriving) && !GamesManager.Instance.IsRacingGame && !ShouldHide());

    public bool ShouldHide() => !IntroFlowController.ArrivedInWorld;

    protected override void Update()
    {
        image.Color = colors.GetHomeBackgroundColor();
        var isArriving = DataLoader.Instance.IsGeneratingWorld && !ScreenshotButtonsHandler.IsScreenShooting;
        if (isArriving == showsWorldArriving)
            return;
        showsWorldArriving = isArriving;
        ShowHideLoadingAnimation(IsSomethingLoading());
    }

    private void CountTo(int count)
    {
        if (count < 0)
            Log.Error($"Unexpected loadingCount: {count}");
        loadingCount = Math.Max(count, 0);
        CancelCall(CheckForAutoHide);
        CallAfter(CheckShouldBeLoadedDuration, CheckForAutoHide);
        UpdateVisibility();
    }

    // An operation that never ends must not hide the tools for good.
    private void CheckForAutoHide()
    {
        if (!IsSomethingLoading())
            return;
        // A world fills frame by frame, whether new or opened, so a slow machine simply takes longer; the loads that
        // wait in the queue behind an opened world's trunks, such as its bake, start only once it is whole. A bake
        // asked for during the characters' pause waits in the queue for as long as the pause lasts.
        if (
            NewWorldItemsGeneratorMB.IsGeneratingNewWorld
            || DataLoader.Instance.IsGeneratingWorld
            || ExecutorMB.Instance.IsHeldByThePause
        )
        {
            CallAfter(CheckShouldBeLoadedDuration, CheckForAutoHide);
            return;
        }
        Log.Error("Unexpected still loading but should be done");
        Reset();
    }
}
