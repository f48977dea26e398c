namespace Corvane.Tutorials.Intro;

/// <summary>Sets the stage for each step of the introduction: the hint of its gesture, and the creatures it needs.</summary>
public static class IntroSmoothSpecificInitializer
{
    // Fewer moving creatures than this, and the steps about them would have nothing to show.
    public const int MinMovingItems = 3;

    public const string TooFewCreaturesError = "Unexpected No or almost no Characters ";

    private static readonly Vector2 NearestItemHintStart = new(0.75f, 0.35f);
    private static readonly Vector2 InventoryHeaderHint = new(0.373f, 0.934f);

    private static List<Item>? _nearestMovingItems;

    private static DragAnimator Drag => SceneParts.Get<DragAnimator>();
    private static ToolModeTester Modes => ToolModeTester.Instance;
    private static InventoryMB Inventory => SceneParts.Get<InventoryMB>();

    public static void Initialize(int unlockedFieldIndex)
    {
        switch ((UnlockAction)unlockedFieldIndex)
        {
            case UnlockAction.RotateViewTool:
                Drag.StartRotateViewAnimationHelper();
                MoveNearItems(3);
                break;
            case UnlockAction.DragJoystick:
                Drag.StartJoystickAnimationHelper();
                MoveNearItems(5);
                break;
            case UnlockAction.SelectACharacterOrAnimal:
                CreateSomeCharactersIfNone();
                MoveNearItems(8);
                TouchNearestItem(onlyMovingItems: true, Modes.IsInNavigateByClickMode);
                break;
            case UnlockAction.PaintMode:
                _nearestMovingItems = null;
                CreateSomeCharactersIfNone();
                TouchNearestItem(onlyMovingItems: false, Modes.IsInPaintOrCharacterPaintMode);
                break;
            case UnlockAction.ColorSelection:
                MouseAnimator.Instance.SetOn();
                Drag.PlayTouchAnimation(
                    ColorPickersManager.Instance.ColorPanelMB2.GetHueViewportPosition(),
                    IsColorPickerOpen
                );
                break;
            case UnlockAction.DeleteMode:
                // The colour of the step before is chosen: its panel would only cover the things to erase. It closes
                // as its own close button closes it, so that the line below no longer asks for a colour.
                if (ColorPicker.isOpen)
                    RunModeActionSpecificator.Instance.CloseParameterAction(skipSetTitle: false);
                ColorPickerOpenerCloser.Instance.CloseColorPickerUIForGood();
                CreateSomeCharactersIfNone();
                TouchNearestItem(onlyMovingItems: false, Modes.IsInDeleteOrCharacterShootMode);
                break;
            case UnlockAction.PositionTheCreateModeCrosshair:
                _nearestMovingItems = null;
                Drag.PlayTouchAnimation(NearestItemHintStart, Modes.IsInCreateOrCharacterCreateMode);
                break;
            case UnlockAction.ShapeButton:
                // The target keeps its dark ring: the shapes stand on a white card, where a white one would not show.
                MouseAnimator.Instance.SetOn();
                Drag.PlayTouchAnimation(CubeButtonPosition, InventoryManager.Instance.IsPrefabsPanelDisplayed);
                break;
            case UnlockAction.CollectAModel:
                InitCollectAModel();
                break;
            case UnlockAction.SelectAModel:
                InitSelectAModel();
                break;
            case UnlockAction.CreateAModel:
                Inventory.UpdateButtonsVisibility();
                Inventory.HighlightAModel();
                break;
        }
        // A hint stops by itself after a minute, but the step goes on waiting for what it shows: a child still looking
        // for the creature to tap would see none marked. It stays as long as the step can last.
        Drag.KeepHintsFor(IntroSmoothAutoUnlocker.GetAutoUnlockDuration(unlockedFieldIndex));
    }

    public static bool IsANearItem(int elementId) => _nearestMovingItems?.Any(item => item.Id == elementId) == true;

    /// <summary>
    /// The character walks off while the child is to tap a creature: the creatures gathered for it go along, to
    /// places ahead of where it goes, so that they are in sight again when it gets there. One that walks no more, such
    /// as one whose own walk was undone, stays where it stands.
    /// </summary>
    public static void FollowTheWalk(Vector3 destination)
    {
        if (!ToolsUnlocker.Instance.IsInSelectCharacterStep || _nearestMovingItems is not { } items)
            return;
        var character = CurrentCharacterManager.Instance.GetPlayerPosition();
        for (int i = 0; i < items.Count; i++)
            if (!items[i].IsRemoved && NavMeshAgentsManager.Instance.ExistAgent(items[i].Id, out _))
                items[i].SetDestinationNearCharacter(i, GatheringPlaces.AheadOfAWalk(i, character, destination));
    }

    public static bool ShouldCreateSomeCharacters() => ItemsManager.Instance.ComputeNbMovingItems() < MinMovingItems;

    public static void CreateSomeCharactersIfNone()
    {
        if (!ShouldCreateSomeCharacters())
            return;
        Log.Error(TooFewCreaturesError);
        CreateSomeCharactersAndAnimals();
    }

    public static void CreateSomeCharactersAndAnimals()
    {
        var selector = GeneratedItemsSelector.Instance;
        selector.InstantiateBoxBoys(4, InstantiatedEnum.Two);
        selector.InstantiateFoxes(3, InstantiatedEnum.Three);
        selector.InstantiateHorses(2, InstantiatedEnum.Four);
        selector.InstantiateSheeps(4, InstantiatedEnum.Four);
        // Without their agents they would stand still, and count for nothing at the next step.
        ItemsInstantiator.Instance.EnqueueAutoNav();
    }

    /// <summary>A child who already owns models has nothing to collect, and goes on at once.</summary>
    public static bool SkipCollectModel() => FreeModelsManager.Instance.UserRewardsNumber > 0;

    private static void InitCollectAModel()
    {
        if (SkipCollectModel())
        {
            ToolsUnlocker.Instance.UnlockNextTool(0, true);
            return;
        }
        FreeModelsManager.Instance.UpdateFreeRewardButtonsVisibility();
        Inventory.InitTopCategoryToAllModels();
        Drag.PlayTouchAnimation(InventoryHeaderHint, IsInventoryOffTheModels);
        Inventory.HideModelsHeaders();
    }

    private static void InitSelectAModel()
    {
        if (!SkipCollectModel())
            FreeModelsManager.Instance.DailyRewardClaimed();
        Inventory.InitTopCategoryToAllModels();
        Drag.PlayTouchAnimation(InventoryHeaderHint, IsInventoryOffTheModels);
        ScenesManager.Instance.ShowInGameScene(false);
        Inventory.HighlightAModel();
        Inventory.HideModelsHeaders();
    }

    private static bool IsInventoryOffTheModels() =>
        InventoryManager.Instance.IsInventoryDisplayed() && !Inventory.IsTopHeaderAllOrCharacter();

    private static bool IsColorPickerOpen() =>
        ScenesManager.Instance.InGameManagerMB.ColorPickerPanel.IsActiveInHierarchy;

    // The cube leads the shapes panel, at the start of its first row: the hint points where the card shows it, once
    // the card has taken its place beside the tools; without the shapes' stage, at the card's upper left.
    private static Vector2 CubeButtonPosition() =>
        PrefabsManager.Instance.GetShapeNormalizedPosition(PrefabType.Cube, out var cube) ? cube
        : ScenesManager.Instance.InGameManagerMB.PrefabsPanel.Get<UiRect>() is { } rect
            ? rect.NormalizedToScreen(new Vector2(0.2f, 0.8f)) / Screen.Size
        : new Vector2(0.75f, 0.5f);

    private static void TouchNearestItem(bool onlyMovingItems, Func<bool> condition)
    {
        Drag.PlayTouchAnimation(NearestItemHintStart, condition);
        Drag.UpdatePositionBasedOnNearestVisibleItem(onlyMovingItems);
    }

    private static void MoveNearItems(int count)
    {
        // Creatures of a world still coming back have no agent yet; the others gather all the same.
        var items = ItemsManager
            .Instance.GetNearestMovingItemsExceptCurrentPlayer(count)
            .Where(item => NavMeshAgentsManager.Instance.TryGetAgent(item.Id, out _))
            .ToList();
        for (int i = 0; i < items.Count; i++)
            items[i].SetDestinationNearCharacter(i);
        _nearestMovingItems = items;
    }
}
