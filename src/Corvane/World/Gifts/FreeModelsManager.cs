namespace Corvane.World.Gifts;

/// <summary>Gives the shipped models to the player, for good, and shows each new one.</summary>
public sealed class FreeModelsManager
{
    public const int FirstModelsCount = 3;

    public static FreeModelsManager Instance => field ??= new();

    public int UserRewardsNumber => ConfigurationManager.Instance.AvailableUids.Count;
    public string DailyModelFilename { get; private set; } = "";
    public string DailyModelName { get; set; } = "";
    public string RewardModelName { get; private set; } = "";
    public CategoryType RewardCategoryType { get; private set; }
    public CategoryType LastRewardCategory { get; private set; }
    public bool IsLoadingFirstModel { get; set; }

    /// <summary>Whether a gift is on show in place of the player's creation.</summary>
    public bool IsRewarding { get; private set; }

    private static InventoryMB Inventory => ScenesManager.Instance.InventoryMB;

    public void SetIsRewarding()
    {
        // The creation is out of reach while a gift is on show, so shots that are under way must land first.
        ShooterManager.Instance.TerminateBulletAnimationDirectly();
        HeadShotManager.RemoveFallingFiguresNow();
        // Nothing is saved while a gift is on show, and the window may be closed on it.
        AutoSaver.Instance.AutoSaveIfNeeded(false);
        IsRewarding = true;
    }

    public void EndOfRewarding() => IsRewarding = false;

    public bool IsAnyOtherModelAvailable() => PriorityCreationSorter.IsAnyAvailableModel();

    public bool IsLastRewardAWorld() => CategoriesDefinition.WorldsCategories.Contains(LastRewardCategory);

    public void UpdateFreeRewardButtonsVisibility() =>
        ScenesManager.Instance.MainMenuScene.UpdateFreeRewardButtonsVisibility();

    public bool LoadFirstModelsToUser()
    {
        IsLoadingFirstModel = true;
        ScenesManager.Instance.InGameManagerMB.NavigationDraggingInfos?.SetActive(false);
        ShowAllModels();
        ProvideModelToUser(
            isFirstReward: true,
            isDailyModel: false,
            FirstModelsCount,
            isBasedOnParticularCategory: false,
            out _
        );
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.OpenModel);
        SmallPicturesBuilder.Instance.CreateMissingSmallPicturesAndButtonsThenShowOpenAsScene(
            isModel: true,
            loadingFirstModel: true,
            fromButton: false
        );
        return true;
    }

    public void DailyRewardClaimed()
    {
        if (OutOfMemoryManager.IsOutOfMemoryDisplayMessage())
            return;
        InventoryManager.Instance.NoteGiftTaken();
        ScenesManager.Instance.MainMenuScene.HideFreeRewardButtons();
        // The buttons are only refreshed now and then, so they can outlast the gift. While a world is still being
        // built its picture is yet to be taken, and a gift taken then could end with no message to answer, leaving
        // the gift on show and the auto-save held back for good: the gift waits for the next tap.
        if (
            FreeModelsAvailableGetter.Instance.IsFreeModelAvailable()
            && !ToolModeTester.Instance.IsInLoadingMode()
            && !DataLoader.Instance.IsGeneratingWorld
        )
        {
            // The gift is shown in the help world, which a lesson playing there holds: the lesson ends first, as it
            // does when the menu opens, or the end of the showing would empty that world under it.
            AnimationPlayer.Instance.TerminateHelpAnimation(reopenHelp: false);
            LoadDailyRewardModelIfAvailable(fromTutorial: false);
        }
    }

    public bool LoadDailyRewardModelIfAvailable(bool fromTutorial)
    {
        if (!FreeModelsAvailableGetter.Instance.IsFreeModelAvailable())
        {
            Log.Error("Unexpected reward collected but not available");
            return false;
        }
        SetIsRewarding();
        if (InternetHelpers.TimeAvailableFromInternet)
            ConfigurationManager.Instance.Configuration.LastFreeModelDate = InternetHelpers.LastConnectedTime.Date;
        ShowAllModels();
        var wasGiven = ProvideModelToUser(
            isFirstReward: false,
            isDailyModel: true,
            Constants.NbModelsToAddPerDay,
            isBasedOnParticularCategory: false,
            out var filename
        );
        DailyModelFilename = filename;
        if (wasGiven)
        {
            LoadModel(
                filename,
                fromTutorial ? PostAction.NoAction : PostAction.DailyRewardMessage,
                LoadType.LoadFromOpenDailyRewardModel
            );
            SoundsController.Instance.PlayDailyRewardSound();
        }
        else
            EndOfRewarding();
        if (Constants.ForceDailyRewardVisibility)
            UpdateFreeRewardButtonsVisibility();
        return wasGiven;
    }

    public void ProvideFirstModelIfNoModel()
    {
        if (!CreationFileNamesAccessor.Instance.HasAnyModels())
            ProvideModelToUser(isFirstReward: true, isDailyModel: false, 1, isBasedOnParticularCategory: false, out _);
    }

    public void LoadSomeAvailableModel(PostAction postAction) =>
        LoadModel(
            CreationFileNames.Instance.GetFirstAvailableModelName(),
            postAction,
            LoadType.LoadFromOpenDailyRewardModel
        );

    /// <summary>Gives the next models, and returns whether any was left.</summary>
    public bool ProvideModelToUser(
        bool isFirstReward,
        bool isDailyModel,
        int nbModels,
        bool isBasedOnParticularCategory,
        out string modelFilename
    )
    {
        FreeModelsAvailableGetter.Instance.LastModelCollectTime = GameTime.Now;
        var gifts = GetCandidates(isBasedOnParticularCategory).Take(nbModels).ToList();
        modelFilename = gifts.FirstOrDefault()?.FileName ?? "";
        if (gifts.Count == 0)
            return false;

        ConfigurationManager.Instance.AvailableUids.AddRange(gifts.Select(gift => gift.Guid));
        // The file's existence says that the terms were agreed; agreeing saves the first gifts with it.
        if (!Constants.ForceGiftAvailable)
            ConfigurationManager.Instance.SaveConfigurationIfTermsAgreed();
        if (isFirstReward)
            CustomEventSender.Instance.SendFirstRewardCollected();
        else if (isDailyModel)
            CustomEventSender.Instance.SendDailyRewardCollected(UserRewardsNumber);
        AddToInventory(gifts);
        return true;
    }

    public void LoadModel(string filename, PostAction postAction, LoadType loadType)
    {
        DataLoader.Instance.CreationSourceIsReward = true;
        AdvertisementsRewarder.IsRewarding = true;
        ColorPickersManager.Instance.BackgroundPickerColorHandler.StoreBackgroundColor();
        UserGuideManager.Instance.DeactivateUserGuide();
        OutOfGameActionsManager.Instance.LoadData(filename, loadType, FileAccessSceneType.OpenModel, out var model);
        DailyModelName = RewardModelName = model is null ? "" : ModelTitles.Of(model);
        if (model is null)
        {
            // No message will come to end the showing, which holds back the auto-save.
            AdvertisementsRewarder.IsRewarding = IsRewarding = false;
            return;
        }
        RewardCategoryType = model.CreationCategory;
        ScreenShotManager.Instance.ToInGameScreenCapture(true, postAction, filename);
    }

    private static IEnumerable<SavedData> GetCandidates(bool isBasedOnParticularCategory)
    {
        var candidates = PriorityCreationSorter.GetHighestPriorityUnavailableYetCreations(
            CreationFileNamesAccessor.Instance.GetAllModels(),
            ConfigurationManager.Instance.AvailableUids
        );
        if (!isBasedOnParticularCategory)
            return candidates;
        var categories = CategoriesManager.Instance.GetCategoryAndSubCategoriesTypes(
            Inventory.RewardSubCategory,
            false
        );
        return candidates.Where(model => categories.Contains(model.CreationCategory));
    }

    private static void ShowAllModels()
    {
        Inventory.InitTopCategoryToAllModels();
        Inventory.SaveCurrentTopCategoryAndSubCategory();
    }

    private void AddToInventory(List<SavedData> gifts)
    {
        foreach (var gift in gifts)
        {
            CreationFileNames.Instance.AddNameToModelsFilesNames(gift.FileName);
            CategoriesManager.Instance.AddModelToRewardedModelsCategories(gift.FileName, gift);
        }
        var first = gifts[0];
        LastRewardCategory = first.CreationCategory;
        Inventory.RecomputeModelsList(first.FileName);
        if (!IsLastRewardAWorld())
            Inventory.AddRewardModel(first.FileName, first);
    }
}
