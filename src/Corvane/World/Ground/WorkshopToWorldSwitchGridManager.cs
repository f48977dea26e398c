namespace Corvane.World.Ground;

/// <summary>Shows the creation either in the workshop, on a grid, or in the world, on land under a sky.</summary>
public sealed class WorkshopToWorldSwitchGridManager
{
    // The floor fades into the backdrop by its edge instead of ending against it. Seen from far off, the haze draws
    // back, so that it never dims the creation that the camera looks at.
    private const float FloorHazeDistance = 100;
    private const float HazeBeyondTarget = 4;

    private static WorkshopToWorldSwitchGridManager? instance;

    private readonly InGameManagerMB game = SceneParts.Get<InGameManagerMB>();
    private bool isWorldAxisDisplayed = true;
    private bool isFlatGroundDisplayed = true;

    // The player's own choice, which outlasts the switches.
    private bool hideGridAndAxis;
    private bool switchToWorkshopAfterScreenshot;

    public static WorkshopToWorldSwitchGridManager Instance
    {
        get
        {
            if (instance is null)
            {
                // Stored first, because what it updates asks for it.
                instance = new();
                instance.UpdateGround();
            }
            return instance;
        }
    }

    public bool IsInWorkshop { get; private set; } = true;
    public bool IsIn3DWorld => !IsInWorkshop;
    public bool Is3DWorldGroundDisplayed => IsIn3DWorld && !isWorldAxisDisplayed;
    public Vector3 GridWorldPosition => Ground.GridGroup.Position;
    public Quaternion GridAngle => Ground.GridGroup.Rotation;

    private WorkshopGround Ground => game.Ground;

    private static bool IsMap => CurrentCreationManager.Instance.IsCurrentCreationAMap();

    public void SwitchTo3DWorld() => SetWorkShopOrWorld(false);

    public void SwitchToWorkShop() => SetWorkShopOrWorld(true);

    public void SetWorkShopOrWorld(bool shouldSetWorkShop)
    {
        IsInWorkshop = shouldSetWorkShop;

        // The floor would cover a background picture.
        isFlatGroundDisplayed = isWorldAxisDisplayed =
            IsInWorkshop && game.BackgroundManager.CurrentBackgroundType == BackgroundType.FixedColor;
        UpdateBasedOnIsInWorkshop();
    }

    public void UpdateBasedOnIsInWorkshop()
    {
        if (IsIn3DWorld || GamesManager.Instance.IsPuzzleStyleGame)
            isFlatGroundDisplayed = isWorldAxisDisplayed = false;
        UpdateGround();
        UpdateMenuButtonsInteractibility();
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
        game.TimeManagerMB.DisplayTime(IsIn3DWorld);
    }

    public bool SetWorkShopIfIn3DWorld()
    {
        if (IsInWorkshop)
            return false;
        SwitchToWorkShop();
        return true;
    }

    public void SetBasedOnIsMap()
    {
        if (!GamesManager.Instance.IsPuzzleStyleGame)
            SetWorkShopOrWorld(!IsMap);
        else
            // A puzzle keeps the setting that it was entered in, but not all that the creation game shows in it.
            UpdateGround();
    }

    /// <summary>Shows a map in its world for its thumbnail, until <see cref="SwitchBackToWorkshopIfNeeded"/>.</summary>
    public void Set3DWorldIf3DWorldInWorkshop()
    {
        switchToWorkshopAfterScreenshot = IsInWorkshop && IsMap;
        if (switchToWorkshopAfterScreenshot)
            SwitchTo3DWorld();
    }

    public void SwitchBackToWorkshopIfNeeded()
    {
        if (switchToWorkshopAfterScreenshot)
            SwitchToWorkShop();
        switchToWorkshopAfterScreenshot = false;
    }

    public void DisplayFlatGround(bool isVisible = true) => Display(isVisible, isWorldAxisDisplayed);

    public void HideFlatGround() => DisplayFlatGround(false);

    public void DisplayWorldAxis(bool isVisible = true) => Display(isFlatGroundDisplayed, isVisible);

    public void HideWorldAxis() => DisplayWorldAxis(false);

    public void ShowFlatGroundAndWorldAxis() => Display(true, true);

    public void HideFlatGroundAndWorldAxis() => Display(false, false);

    public void ShowOrHideFlatGroundAndWorldAxis() =>
        BackgroundSelectionScene.ShowHideGroundAndWorldAxisBasedOnBackgroundType(
            game.BackgroundManager.CurrentBackgroundType
        );

    public void SwitchFloorAndAxis()
    {
        hideGridAndAxis = !hideGridAndAxis;
        UpdateDisplay();
    }

    public void ResetGridAndAxis() => hideGridAndAxis = false;

    /// <summary>Hides the grid and axes until the next <see cref="UpdateDisplay"/>.</summary>
    public void HideTemporarily()
    {
        Ground.WorldAxes.SetActive(false);
        Ground.FlatGround.SetActive(false);
    }

    public void InitPlatformer()
    {
        hideGridAndAxis = true;
        HideFlatGroundAndWorldAxis();
        Ground.Maps.SetActive(false);
        Ground.Arena.SetActive(false);
        DisplaySkybox();
    }

    public void DisplaySkybox() => game.BackgroundManager.ShowSky(true);

    public void ActivateGroundColliders() => game.GroundColliders.ForEach(each => each.Enabled = true);

    public void DeactivateGroundColliders() => game.GroundColliders.ForEach(each => each.Enabled = false);

    public void SetGridWorldPosition(Vector3 position) => Ground.GridGroup.Position = position;

    public void SetGridAngle(Quaternion rotation) => Ground.GridGroup.Rotation = rotation;

    public void InitGrid() => Ground.GridGroup.SetPose(Vector3.Zero, Quaternion.Identity);

    public void UpdateDisplay()
    {
        bool isShooter = ShootersManager.Instance.IsOn;
        bool isAllowed =
            !isShooter && !hideGridAndAxis && !GamesManager.Instance.IsPuzzleStyleGame && !HideBecauseRacing();
        Ground.WorldAxes.SetActive(isAllowed && isWorldAxisDisplayed);
        Ground.FlatGround.SetActive(isAllowed && isFlatGroundDisplayed);
        Ground.QuadGround.SetActive(isAllowed && isFlatGroundDisplayed);
        Ground.Arena.SetActive(isShooter);
        game.GroundColliders.ForEach(floor => floor.Owner.SetActive(IsInWorkshop && !isShooter));
        game.GridVisibleSwitcherButton.Label!.Key =
            isFlatGroundDisplayed && !hideGridAndAxis ? "FloorAndAxisDisplayed" : "FloorAndAxisHidden";
    }

    /// <summary>Thins the axes as the camera comes close, so that they never hide small work.</summary>
    public void UpdateAxisVisuals()
    {
        float size = MathF.Min(
            1,
            MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ()) / TestDataMB.Instance.LimitDistance
        );
        Ground.CentralPoint.LocalScale = new(size, 1, size);
        Ground.CentralArrow.LocalScale = new(size, size, 1);
        Ground.XAxis.LocalScale = new(0.01f, 1, size);
        Ground.ZAxis.LocalScale = new(size, 1, 0.013f);
        Ground.YAxis.LocalScale = new(0.55f * size, 1, 0.55f * size);
    }

    /// <summary>Each frame, after the camera has moved.</summary>
    public void UpdateFloorHaze() =>
        Sky.HazeDistance = Ground.QuadGround.IsActive
            ? MathF.Max(
                FloorHazeDistance,
                HazeBeyondTarget
                    * MathF.Max(MathF.Abs(TargetManager.Instance.GetDistanceToCameraTargetLocalZ()), DistanceAhead())
            )
            : 0;

    // A tap on the sky brings the view target up close to the camera, but what the camera looks at stays as far off as
    // it was: the haze must not swallow it.
    private static float DistanceAhead() =>
        ScreenPoints.Cast(ScreenHelper.ScreenMiddlePositionV2(), TouchedObjectHelper.FloorAndElementsMask, out var hit)
            ? hit.Distance
            : 0;

    private static bool HideBecauseRacing() =>
        GamesManager.Instance.IsRacingGame
        && (!OutOfGameActionsManager.Instance.WasReinitAtLeastOnce || RaceManager.Instance.IsRaceRelated);

    private void Display(bool flatGround, bool worldAxis)
    {
        (isFlatGroundDisplayed, isWorldAxisDisplayed) = (flatGround, worldAxis);
        UpdateDisplay();
    }

    public void UpdateGround()
    {
        // The puzzles and the colour game stand on ground of their own; entered from the world, they keep its setting
        // but not its land, which would stand behind their levels as it never does when they are started at once.
        var games = GamesManager.Instance;
        var standsAlone = games.IsConstructionPuzzleGame || games.IsColorGame;
        Ground.Maps.SetActive(IsIn3DWorld && !ShootersManager.Instance.IsOn && !standsAlone);
        // Enemies step out of the portals in the creation game's world alone: in another game the rings would hang
        // over its level for nothing.
        foreach (var portal in game.PortalTransforms)
            portal.Owner.SetActive(GamesManager.Instance.IsCorvaneGame);
        game.BackgroundManager.ShowSky(IsIn3DWorld || RaceManager.Instance.IsRelatedRaceAction);
        UpdateDisplay();
    }

    private void UpdateMenuButtonsInteractibility()
    {
        game.BackgroundTypeButton.Interactable = IsInWorkshop;
        game.GridVisibleSwitcherButton.Interactable = IsInWorkshop;
        game.CornerPictureButton.Interactable = IsInWorkshop;
        game.CategoryButton.Interactable = !IsMap;
    }
}
