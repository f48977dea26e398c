/*
 * Drives the game's per-frame work: Update for the view, interface, agents, tools and queued
 * actions, PhysicsUpdate for physics steps, and LateUpdate for drawing the interface and the floor
 * haze. Update first does a little work that a pause must not stop, then returns early while time
 * stands still. The order of the remaining calls matters, since later ones use what earlier ones
 * set. The static counters and flags are shared with other code.
 */
namespace Corvane.App.Manager;

public sealed partial class InGameManagerMB
{
    /// <summary>
    /// A time scale of 0 counts as paused, while slow motion at 0.5 does not.
    /// </summary>
    private const float PausedBelowTimeScale = 0.001f;

    /// <summary>Counts the frames in which the game was not paused.</summary>
    public static int FrameIndex { get; private set; }
    public static int FixUpdateFrameIndex { get; private set; }
    /// <summary>
    /// Rises in step with FixUpdateFrameIndex, but as a float, so dividing it keeps the fraction.
    /// </summary>
    public static float FixedUpdateCount { get; private set; }
    public static bool SomeElementWasJustSelectedInThisFrameUpdate { get; set; }

    public bool GameJustStarted => GameTime.Now < 1;

    protected override void Update()
    {
        // Cleared ahead of the pause check, so a paused frame does not keep the value left by the
        // frame before.
        Runtime.IsFillingScene = false;
        CommandsManager.Instance.ClearAwayEmptyGroups();
        if (RaceStarterMB.IsInError)
            RaceManager.Instance.HandleRaceStarterInError();
        // Nothing below runs in a pause, so queued actions wait and FrameIndex stands still.
        if (GameTime.Scale < PausedBelowTimeScale)
            return;

        // Reset before this frame's work, so a selection made further down stays flagged until the
        // next unpaused Update.
        SomeElementWasJustSelectedInThisFrameUpdate = false;
        FrameIndex++;
        NavigationControllers.Instance.JoystickDragCheckNavigationIsOn();
        MainCameraMover.Instance.UpdateCameraPositionAndRotation();
        // Must come before UpdateInterface, whose ViewCenterUpdate follows the speeds copied here.
        ShareTuning();
        UpdateInterface();
        GeneratedElementsManager.Instance.ShowElementsDirectionWithRay();
        if (MayAgentsMove())
            NavMeshAgentsUpdater.Instance.UpdateAgents();
        ShooterTutorialManager.Instance.UpdateTutorialInstructions();
        ToolModesManager.Instance.OnUpdate();
        ShapesGenerator.Instance.UpdateTransforms();
        // A world comes a trunk or an item a frame, behind the loading sign, and needs not each of those frames drawn.
        // An opened world held back, as during the characters' pause, is no wait that faster frames would shorten.
        var isFillingWorld = ExecutorMB.Instance.ExecuteOneActionOfTheQueue() && DataLoader.Instance.IsGeneratingWorld;
        // The queue call comes first in the condition above, so an action runs even when no world
        // is being generated.
        Runtime.IsFillingScene = isFillingWorld || NewWorldItemsGeneratorMB.IsGeneratingNewWorld;
        if (RaceManager.Instance.IsRacing)
            RaceManager.Instance.FrameUpdate();
    }

    protected override void PhysicsUpdate()
    {
        FixUpdateFrameIndex++;
        FixedUpdateCount++;
        ToolModesManager.Instance.OnFixedUpdate();
        // The work on garbage and respawned vehicles is limited to a race under way; the tool's
        // physics step above runs regardless.
        if (GamesManager.Instance.IsRacingGame && RaceManager.Instance.IsRacing)
        {
            GarbageMagnetor.PushGarbageAway();
            RespawnMergePreventor.KeepVehiclesAwayFromEachOthers();
        }
    }

    protected override void LateUpdate()
    {
        UIDrawerManager.Instance.DrawUI();
        WorkshopToWorldSwitchGridManager.Instance.UpdateFloorHaze();
    }

    private static void UpdateInterface()
    {
        if (ButtonsManager.Instance.NeedToUpdateButtonsSizesAndPositions())
            ButtonsManager.Instance.UpdateButtonsSizesAndPositions();
        ViewCenterManager.Instance.ViewCenterUpdate();
        if (ScreenOrientationC.ScreenRatioHasChanged)
            Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
    }

    /// <summary>
    /// Agents are held during an animation, for a short while after it as WasPlayingRecently
    /// judges, and during a reward.
    /// </summary>
    private static bool MayAgentsMove() =>
        !AnimationPlayer.Instance.IsPlaying
        && !AnimationPlayer.Instance.WasPlayingRecently(1)
        && !AdvertisementsRewarder.IsRewarding;

    private void ShareTuning()
    {
        ViewCenterManager.Instance.TranslateSpeedCoeff = translateCoeff;
        ViewCenterManager.Instance.AngleSpeedCoeff = angleCoeff;
    }
}
