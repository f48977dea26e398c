/*
 * Holds the flag that decides how drags act and carries each switch through to the camera, the
 * icons and the view target. The switching methods end in Set, which stores the flag first because
 * the refresh after it reads the flag back. Before choosing orbiting they ask
 * ForceCharacterNavigationInNavByClick, so the click-to-navigate tool mode can override the
 * request.
 */
namespace Corvane.Cameras.Moving;

/// <summary>Whether drags orbit the view target, or move the camera like a person.</summary>
public sealed class NavigationSwitcher
{
    // With this many things moving about, a creation is a place to walk in rather than a model to turn.
    private const int MovingItemsOfAWorld = 4;

    public static NavigationSwitcher Instance => field ??= new();

    /// <summary>
    /// Writing this directly changes the flag alone; the switching methods also refresh what
    /// depends on it.
    /// </summary>
    public bool IsCharacterNavigation { get; set; }

    public bool IsRotationAroundTargetNavigation => !IsCharacterNavigation;

    private static bool IsOnWorldGround => WorkshopToWorldSwitchGridManager.Instance.Is3DWorldGroundDisplayed;

    /// <summary>
    /// Guards the move of the target in UpdateUI: while something plays, loads or is being picked,
    /// the target stays where it is.
    /// </summary>
    private static bool MayMoveTarget =>
        !AnimationPlayer.Instance.IsPlaying
        && !AnimationPlayer.IsStartPlaying
        && !DataLoader.Instance.IsLoading
        && !PuzzleLevelSelectionMB.IsSelectingModel
        && !ToolModeTester.Instance.IsInPuzzleSelectionMode();

    /// <summary>
    /// A domino game keeps the mode it has, unless the tool mode forces walking.
    /// </summary>
    public void SetDefaultNavigation()
    {
        if (GamesManager.Instance.IsPuzzleStyleGame)
        {
            SetRotateAroundTargetNavigation();
            MainCameraDefaultData.Instance.ResetCameraInitCameraOnGridCenter();
        }
        else if (!ForceCharacterNavigationInNavByClick() && !GamesManager.Instance.IsDominoGame)
        {
            // Without world ground, 3 moving items give orbiting and 4 give walking.
            Set(IsOnWorldGround || ItemsManager.Instance.ComputeNbMovingItems() >= MovingItemsOfAWorld);
        }
    }

    public void SetRotateAroundTargetNavigation(bool skipForceCharacterNavigationInNavByClick = false)
    {
        if (skipForceCharacterNavigationInNavByClick || !ForceCharacterNavigationInNavByClick())
            Set(isCharacterNavigation: false);
    }

    public void SetCharacterNavigation() => Set(isCharacterNavigation: true);

    public void SetRotateAroundTargetNavigationIfNotYet()
    {
        // The flag is tested so that a camera already orbiting is not refreshed again, which could
        // move the target.
        if (!ForceCharacterNavigationInNavByClick() && IsCharacterNavigation)
            Set(isCharacterNavigation: false);
    }

    public void SwitchNavigation()
    {
        if (!ForceCharacterNavigationInNavByClick())
            Set(!IsCharacterNavigation);
    }

    /// <returns>Whether the tool mode left no choice.</returns>
    public bool ForceCharacterNavigationInNavByClick()
    {
        // More than a question: when it returns true it has already switched to walking and
        // refreshed, so callers must not set a mode afterwards. A camera that follows something is
        // exempt.
        if (!ToolModeTester.Instance.IsInNavigateByClickMode() || VirtualCameraManager.Instance.IsCameraFollowing)
            return false;
        SetCharacterNavigation();
        return true;
    }

    public void UpdateNavigationUIAndParams()
    {
        // An orbiting camera may be off the terrain, so only a walking one is brought onto it.
        if (IsCharacterNavigation && IsOnWorldGround)
            UpdateParams();
        UpdateUI();
    }

    /// <summary>Brings the camera onto the terrain.</summary>
    public void UpdateParams()
    {
        OnTerrainPositionKeeper.Instance.KeepCameraInTerrain();
        OnTerrainPositionKeeper.Instance.KeepCameraAboveFloor();
        MainCameraMover.Instance.CheckSetIsFlying(out _);
    }

    public void UpdateUI()
    {
        ButtonsIconsManager.Instance.Setter.SetNavigationIcon(IsCharacterNavigation);
        InfoManager.Instance.SetNavigationInfo(IsCharacterNavigation);
        if (IsRotationAroundTargetNavigation && MayMoveTarget)
            TargetManager.Instance.SetTargetPositionOnSwitchToEditNavigation();
        NavigationInfoVisibility.Instance.UpdateUIVisibility();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private void Set(bool isCharacterNavigation)
    {
        IsCharacterNavigation = isCharacterNavigation;
        UpdateNavigationUIAndParams();
    }
}
