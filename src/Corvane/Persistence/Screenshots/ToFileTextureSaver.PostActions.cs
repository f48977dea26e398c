/*
 * Picks up once a capture has been handled: Execute ends in RunPostAction, which branches on the
 * action the saver was constructed with. Reward actions pass through AnnounceReward, which
 * finishes the reward with EndOfRewarding and then shows a message. The actions that save, rebuild
 * or change language end in a shared redirect instead. EndOfRewarding and its flag are static, so
 * they belong to no particular capture.
 */
namespace Corvane.Persistence.Screenshots;

// What follows the capture.
public sealed partial class ToFileTextureSaver
{
    /// <summary>True while the end of a reward selects the new model, which must not count as a second click on it.</summary>
    public static bool IsEndOrRewarding2 { get; private set; }

    private static ScenesManager Panels => ScenesManager.Instance;

    public static void EndOfRewarding()
    {
        var inventory = Panels.InventoryMB;
        inventory.PrepareSetParentCategoryOfReward(FreeModelsManager.Instance.RewardCategoryType);
        // A world reward skips this step, as it is not a model to place in the inventory.
        if (!FreeModelsManager.Instance.IsLastRewardAWorld())
            InventoryManager.Instance.PrepareInventoryAfterGift(Panels.OpenInventoryForImport);
        ColorPickersManager.Instance.BackgroundPickerColorHandler.ResetBackgroundColor();

        // The flag is raised around the selection alone. Being static, it would stay raised for
        // later selections if one threw, hence the finally.
        IsEndOrRewarding2 = true;
        try
        {
            inventory.SelectNewModel();
        }
        finally
        {
            IsEndOrRewarding2 = false;
        }
        inventory.ResetIsGettingReferenceToNewRewardModel();
        AdvertisementsRewarder.IsRewarding = false;
    }

    /// <summary>
    /// Both messages come as delegates because the choice is made, and the chosen one shown, only
    /// after the reward has been finished.
    /// </summary>
    private static void AnnounceReward(Action worldMessage, Action modelMessage)
    {
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
        // The message comes last, so that it is the current screen and the back key answers it.
        EndOfRewarding();
        (FreeModelsManager.Instance.IsLastRewardAWorld() ? worldMessage : modelMessage)();
    }

    private void RunPostAction(Texture texture)
    {
        var messages = MessagesManager.Instance;
        // A case that returns keeps the current screen; one that breaks goes on to the redirect
        // below. NoAction has no case, so it goes straight there too.
        switch (postAction)
        {
            // These leave the screen as it is.
            case PostAction.WelcomeMessage:
                return;
            case PostAction.DailyRewardMessage:
                AnnounceReward(messages.DisplayWelcomeTerrainRewardMessage, messages.DisplayWelcomeRewardMessage);
                return;
            case PostAction.AdsModelRewardMessage:
                AnnounceReward(messages.DisplayAdsTerrainModelRewardMessage, messages.DisplayAdsModelRewardMessage);
                return;
            case PostAction.FirstModel:
                TutoHelpMB.Instance.OpenHelp();
                return;

            // For this action and InventorySaveAs, Execute has written no file, as the name is
            // still to come; the texture is handed on for the save instead.
            case PostAction.InventoryExport:
                InventoryManager.Instance.PrepareInventoryForSave(false, true, texture);
                ElementsHider.Instance.ReDisplayNotExportedElements();
                break;
            case PostAction.InventorySaveAs:
                InventoryManager.Instance.PrepareInventoryForSave(false, false, texture);
                break;
            case PostAction.InventorySave:
                Panels.InventoryMB.SelectNewModel();
                WorkshopToWorldSwitchGridManager.Instance.SwitchBackToWorkshopIfNeeded();
                break;
            case PostAction.RebuildTerrain:
                TerrainBaker.Instance.RebakeNeeded();
                TerrainBaker.Instance.RebakeNavMeshNextFreeFrame(!Panels.OpenAsSaveAsScene.IsImporting, false, false);
                break;
            case PostAction.NextLanguage:
                ScreenShotManager.Instance.ScreenshotNextLanguage();
                break;
        }
        AdvertisementsRewarder.IsRewarding = false;
        Panels.RedirectTo(sceneToRedirect, false);
    }
}
