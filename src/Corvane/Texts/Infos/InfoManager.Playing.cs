/*
 * Announces what happens to the camera, the characters, the animations and the world while a
 * creation is being explored. Most methods pass a fixed or chosen key to SetInfoFromKey; the
 * shooter's steps go through SetTutoInfoFromKey instead. Messages about longer work also make
 * TutoHelpMB show the bottom info. Values without a text are handled in two ways: a rotation mode
 * throws, while a category or a tutorial step is logged by Unexpected and gets a fallback key.
 */
namespace Corvane.Texts.Infos;

// What the line says about the camera, characters, animations and the world.
public sealed partial class InfoManager
{
    /// <summary>
    /// Undefined has no text of its own. SetShooterTutoInfo matches the steps by name, so their
    /// numbers do not affect which text is shown.
    /// </summary>
    public enum TutoShootStep
    {
        Undefined = 0,
        RotateAround = 1,
        MoveForward = 2,
        Shoot = 3,
    }

    public void SetCameraResetInfo() => SetToolInfo(ActionType.ResetView);

    public void SetCameraIsTooFarInfo() => SetToolInfo(ActionType.CameraIsTooFar);

    /// <summary>
    /// Shares the action type CameraMoved with SetCameraMovedInfo, but asks for another try through
    /// its own key.
    /// </summary>
    public void SetAngleProblemInfo() => SetInfoFromKey("MoveCameraTryAgain", ActionType.CameraMoved);

    public void SetCameraMovedInfo() => SetToolInfo(ActionType.CameraMoved);

    public void SetCameraMoveAroundInfo() => SetInfoFromKey("CameraMovedAroundTarget", ActionType.CameraMoved);

    public void SetCameraRotatedInfo() => SetInfoFromKey("CameraRotated", ActionType.CameraMoved);

    public void SetCameraLockedInfo() => SetInfoFromKey("CameraLocked");

    /// <summary>
    /// The interface messages are reported as CameraMoved too, so code that goes by the action type
    /// cannot tell them from a camera move.
    /// </summary>
    public void SetInfoInterfaceType(bool isAdvancedMode) =>
        SetInfoFromKey(isAdvancedMode ? "AdvancedInterface" : "BasicInterface", ActionType.CameraMoved);

    public void SetNavigationInfo(bool isMoveNavigation) =>
        SetInfoFromKey(isMoveNavigation ? "MoveNavigation" : "RotateAroundTargetNavigation");

    public void SetCurrentViewInfo() => SetInfoFromKey("SetCurrentViewInfo");

    public void ResetDefaultViewInfo() => SetInfoFromKey("ResetDefaultViewInfo");

    public void DisplayFollowMovingItem() => SetInfoFromKey("FollowMovingItem");

    public void StopFollowMovingItem() => SetInfoFromKey("StopFollowMovingItem");

    public void DisplayMovingUpMessage() => SetInfoFromKey("MovingUp");

    public void DisplayMovingDownMessage() => SetInfoFromKey("MovingDown");

    public void DisplayMovedUpMessage() => SetInfoFromKey("MovedUp");

    public void DisplayMovedDownMessage() => SetInfoFromKey("MovedDown");

    /// <summary>
    /// The argument is the state just reached: true says that navigation is now paused, false that
    /// it has resumed.
    /// </summary>
    public void DisplayNavigationPausedOrResumed(bool isPausedMovingAgents) =>
        SetInfoFromKey(isPausedMovingAgents ? "NavigationPaused" : "NavigationResumed");

    public void SetUnpauseNavigationInfo() => SetInfoFromKey("UnpauseNavigationMessage");

    public void SetNewDestinationSetInfo() => SetInfoFromKey("NewDestinationSet");

    public void SetCharacterSelectedInfo() => SetInfoFromKey("ItemCharacterSelected");

    public void SetCharacterDeselectedInfo() => SetInfoFromKey("ItemCharacterDeselected");

    public void SetNavigationStoppedInfo() => SetInfoFromKey("NavigationStoppedInfo");

    public void SetForwardDirectionUdpatedInfo() => SetInfoFromKey("ForwardDirectionUpdated");

    public void SetAutomaticModeOnOff(bool isOn) =>
        SetInfoFromKey(isOn ? "AutoNavigationStarted" : "AutoNavigationStopped");

    public void SetItemGrabbedInfo() => SetInfoFromKey("ItemGrabbed");

    public void SetItemDroppedInfo() => SetInfoFromKey("ItemDropped");

    public void DisplayTooBigToTakeControl() => SetInfoFromKey("TooBigToTakeControl");

    public void SetElementContainingTheFirstAnimationSelectedInfo() =>
        SetInfoFromKey("ElementContainingTheFirstAnimationSelected");

    public void SetPreviousElementContainingAnAnimationSelectedInfo() =>
        SetInfoFromKey("PreviousElementContainingAnAnimationSelected");

    public void SetNextElementContainingAnAnimationSelectedInfo() =>
        SetInfoFromKey("NextElementContainingAnAnimationSelected");

    public void SetRotationAnimationConfigPanelOpenedInfo() => SetInfoFromKey("RotationAnimationConfigPanelOpened");

    public void SetReversedAngleInfo() => SetInfoFromKey("AngleReversed");

    public void SetRotationSpeedUpdatedInfo() => SetInfoFromKey("RotationSpeedUpdated");

    public void SetRotationAxisUpdatedInfo() => SetInfoFromKey("RotationAxisUpdated");

    public void SetAngleUpdatedInfo() => SetInfoFromKey("RotationAngleUpdated");

    public void SetAnimationCreatedInfo() => SetInfoFromKey("AnimationCreated");

    public void SetAnimationDeletedInfo() => SetInfoFromKey("AnimationDeleted");

    public void SetAllAnimationsStartedInfo() => SetInfoFromKey("AllAnimationsStarted");

    public void SetAllAnimationsStoppedInfo() => SetInfoFromKey("AllAnimationsStopped");

    public void SetAnimationStartedInfo() => SetInfoFromKey("AnimationStarted");

    public void SetAnimationStoppedInfo() => SetInfoFromKey("AnimationStopped");

    /// <summary>
    /// Pausing and resuming go by action type, while starting and stopping an animation go by key,
    /// so the two pairs take different routes to the line.
    /// </summary>
    public void DisplayAnimationPausedMessage() => SetToolInfo(ActionType.AnimationPaused);

    public void DisplayAnimationResumedMessage() => SetToolInfo(ActionType.AnimationResumed);

    public void TooHighTooNavigate()
    {
        // Ends a skip that an earlier message may have begun, so that none is running when this
        // warning is set. The nine seconds of the new skip are counted from after the warning.
        ClearSkip();
        SetInfoFromKey("TooHighToUseNavigation");
        SkipForXSeconds(9);
    }

    /// <summary>
    /// The key is worked out before SetInfoFromKey is entered, so an unknown mode throws and leaves
    /// the line untouched. A new RotationAnimationMode needs a case here.
    /// </summary>
    public void SetRotationAnimationModeInfo(RotationAnimationMode mode) =>
        SetInfoFromKey(
            mode switch
            {
                RotationAnimationMode.Continuous360Degrees => "Continuous360DegreesDescription",
                RotationAnimationMode.Wings => "WingsDescription",
                RotationAnimationMode.Door => "DoorDescription",
                _ => throw new ArgumentException($"GetKey not implemented for rotationAnimationMode {mode}"),
            }
        );

    /// <summary>
    /// Opens a pair that DisplayEndOfInstantiateNewWorld closes: the bottom info is forced into
    /// view here and released there. Leave out the closing call and the forcing is not undone by
    /// this pair.
    /// </summary>
    public void DisplayInstantiateNewWorld()
    {
        TutoHelpMB.ForceDisplayBottomInfo();
        SetInfoFromKey("GeneratedNewWorld");
        SkipForXSeconds(3);
    }

    public void DisplayEndOfInstantiateNewWorld()
    {
        // The closing text is set while the bottom info is still forced, and the forcing is lifted
        // afterwards.
        SetInfoFromKey("NewWorldGenerated");
        TutoHelpMB.StopForceDisplayBottomInfo();
    }

    public void SetRebakeStartedInfo()
    {
        // Tested before anything else, so during smooth learning the bottom info is not forced
        // into view either.
        if (ToolsUnlocker.Instance.IsInSmoothLearning)
            return;
        TutoHelpMB.ForceDisplayBottomInfo();
        SetInfoFromKey("RebakeStarted");
    }

    /// <summary>
    /// Only the creation game's people and animals walk on what is built. Nobody walks on a race track, where the paths
    /// are the computer racers' own business, nor among the dominos.
    /// </summary>
    public void SetRebakeFinishedInfo()
    {
        // Both conditions must hold: outside smooth learning, and in a game with access to
        // character navigation. Otherwise the line keeps what it shows.
        if (!ToolsUnlocker.Instance.IsInSmoothLearning && GamesChecker.HasAccessToCharactersAutoNavAndNavByJoystick())
            SetInfoFromKey("RebakeFinished");
    }

    /// <summary>
    /// Covers the five marker categories alone. Another one, such as Undefined, is logged as an
    /// error and passes an empty key.
    /// </summary>
    public void DisplayAddVisualInfo(CategoryType category) =>
        SetInfoFromKey(
            category switch
            {
                CategoryType.Checkpoints => "AddCheckpoint",
                CategoryType.DirectionSigns => "AddDirectionSign",
                CategoryType.Waypoints => "AddWaypoint",
                CategoryType.JumpTakeOffs => "AddJumpTakeOff",
                CategoryType.JumpLandingStarts => "AddJumpLandingStart",
                _ => Unexpected($"Undefined for categoryType {category}", ""),
            }
        );

    /// <summary>
    /// A step without a text, such as Undefined, is logged and shows the turning-around hint, so
    /// the player still gets an instruction.
    /// </summary>
    public void SetShooterTutoInfo(TutoShootStep step) =>
        SetTutoInfoFromKey(
            step switch
            {
                TutoShootStep.MoveForward => "TutoShooterMoveForward",
                TutoShootStep.Shoot => "TutoShooterShoot",
                TutoShootStep.RotateAround => "TutoShooterRotateAround",
                _ => Unexpected($"Undefined for {step}", "TutoShooterRotateAround"),
            }
        );

    /// <summary>
    /// Returns the fallback so that it can stand as a switch arm: an unforeseen value costs a line
    /// in the log, and the display carries on with the given key.
    /// </summary>
    private static string Unexpected(string problem, string fallbackKey)
    {
        Log.Error(problem);
        return fallbackKey;
    }
}
