namespace Corvane.Input.Navigation;

/// <summary>Chooses what a drag on one side of the screen does to the camera.</summary>
public sealed class NavigationActionFactory
{
    public static NavigationActionFactory Instance => field ??= new();

    /// <summary>The latest orbit, which must start over when the view is centred under it.</summary>
    public RotateAroundTargetAction? RotateAroundTargetAction { get; private set; }

    public ActionExecutor CreateNavigationAction(bool isLeft)
    {
        // A driven or replayed vehicle has the view even while no camera follows it, between a split screen and the
        // next follow say: the editor's strafe and orbit are refused there.
        if (
            VirtualCameraManager.Instance.IsCameraFollowing || ToolModeTester.Instance.IsInLandVehicleOrRaceReplayMode()
        )
            return new VirtualCameraNavigationAction();
        if (NavigationSwitcher.Instance.IsCharacterNavigation)
            return isLeft ? new MoveCharacterNavigationAction() : new RotateViewAction();
        if (isLeft && !GamesManager.Instance.IsColorGame)
            return new LeftInputEditNavigationAction();
        return RotateAroundTargetAction = new RotateAroundTargetAction();
    }
}
