namespace Corvane.Persistence.Loading;

// The last step of a load, which waits in the queue until every element exists.
public sealed partial class DataLoader
{
    private const int DefaultAge = 18;
    private const float ButtonColorsDelay = 1.01f;

    private void Finish(OpenedCreation creation)
    {
        // Filling the panels counts as editing, but the player has done nothing yet.
        var wasUnsaved = DataSaver.Instance.WasMarkedAsChanged;
        ParentGroup.RecomputeTrunkElements();
        // The ball may be another element of the new creation. Switched off, the magnet looks for it once it is on.
        if (BallGameManager.Instance.MagnetManagerMB.IsMagnetOn)
            BallGameManager.Instance.MagnetManagerMB.InitBall();
        if (!IsRewarding)
        {
            FinishPreparationOfNonReward(creation);
            ExecutorMB.Instance.ExecuteWithDelay(ToolModeSelector.Instance.SetButtonsColors, ButtonColorsDelay);
            Panels.CurrentCreationScene.SetGender(GenderConverter.ConvertSavedIntToGender(creation.Data.Gender));
            Panels.CurrentCreationScene.SetAgeInputField(creation.Data.Age < 1 ? DefaultAge : creation.Data.Age);
        }
        if (!wasUnsaved)
            DataSaver.Instance.ResetSomethingHasChanged();
    }

    private void FinishPreparationOfNonReward(OpenedCreation creation)
    {
        var data = creation.Data;
        IsFinishingToLoad = true;
        try
        {
            SelectCategoryInInventory(data.CreationCategory);
            SelectNavigationAndGround();
            UserGuideManager.Instance.ActivateUserGuideIfNeeded();
            if (!GamesManager.Instance.IsPuzzleStyleGame)
                GeneratedElementHighlighter.SetTransparencyHighlight();
            PlaceView(creation);
            ShowPictureAndColors(creation);
            HandToGame(data);
            SelectNavigationAndGround();
            RestorePlayer(data.PlayerData);
            LocationsManager.Instance.InitLocations(data.Locations);
            // The creation's own colours, shape and view have just been put back; a guided rebuild builds the
            // step's shape, in its colour, where the step's view looks.
            if (UserGuideManager.Instance.IsUserGuideUsed)
                UserGuideManager.Instance.ModelAutoBuilder.PrepareForCurrentElement();
        }
        finally
        {
            IsFinishingToLoad = false;
            InGameUIHandler.Instance.UnClearScreen();
        }
    }

    private static void SelectCategoryInInventory(CategoryType category)
    {
        var inventory = Panels.InventoryMB;
        inventory.Init();
        inventory.PrepareNextCurrentCategoryType(category);
        inventory.SetCurrentCategoryTypeFromNext();
    }

    private static void SelectNavigationAndGround()
    {
        NavigationSwitcher.Instance.SetDefaultNavigation();
        WorkshopToWorldSwitchGridManager.Instance.SetBasedOnIsMap();
    }

    private static void PlaceView(OpenedCreation creation)
    {
        TargetManager.Instance.Target.Init(creation.Data.TargetData, creation.Version);
        if (creation.FromModels || !FileVersionManager.NeedRecenterElementsOnFloor(creation.Version))
            return;
        CreationElementsPositionOnGridComputer.Instance.RepositionAllElementsOnFloorIfOk();
        MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter(false);
    }

    private static void ShowPictureAndColors(OpenedCreation creation)
    {
        var next =
            creation.LoadType == LoadType.LoadFromFirstOpenRedirectToMenu ? SceneType.MainMenu : SceneType.InGame;
        if (!string.IsNullOrWhiteSpace(creation.Filename))
            CreationPictureLoader.LoadOrCreateCreationPicture(creation.Filename, creation.FromModels, next);
        var visible = creation.Data.Ges.Where(e => e.F != (int)PrefabType.Invisible);
        ColorPalletLastColorsManager.Instance.InitColorsbasedOnMostUsed([.. visible.Select(e => e.C)]);
    }

    private static void HandToGame(SavedData data)
    {
        var isPuzzle =
            (GamesManager.Instance.IsRacingGame || GamesManager.Instance.IsPuzzleStyleGame)
            && PuzzleDataManager.Instance.IsOpenToPrepareOrPlay;
        GamesManager.Instance.Game.StoreModelData(data);
        if (!isPuzzle)
            return;
        PuzzleManager.Instance.UpdateData(data);
        RaceTimeManager.Instance.InitBestTimes();
    }

    private static void RestorePlayer(PlayerData player)
    {
        // The shape a creation was last built with is the creation game's. The dominos game goes on in the shape of
        // the domino the chain goes on from, and a world of the creation game, which has none, brought its ball or
        // roof to the first domino: there the shape is only noted, and the creation keeps it when that game saves.
        if (!GamesManager.Instance.IsDominoGame)
            LastImportedModelSelector.Init(player.PrefabData);
        else if (player.PrefabData is { } shape)
            LastImportedModelSelector.Note(shape);
        CharacterAndVehicleInitializer.InitializeCharacterAndVehicle(player.CharacterTopElementId);
        CurrentCharacterManager.Instance.NoteLoadedPlayer(player.CharacterTopElementId);
        InventoryManager.Instance.SetInventoryOrShapesForNew();
        ChooseTheToolALoadEndsIn();
    }

    /// <summary>
    /// The running game's first tool, unless a puzzle chooses its own, the player drives or a race is being made ready.
    /// </summary>
    public static void ChooseTheToolALoadEndsIn()
    {
        if (
            !GamesManager.Instance.IsPuzzleStyleGame
            && !ToolModeTester.Instance.IsInLandVehicleNavigation()
            && !RaceStarterMB.IsPreparingRace
        )
            ToolModeSelector.Instance.SetDefaultMode();
    }
}
