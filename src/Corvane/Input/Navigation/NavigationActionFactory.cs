namespace Corvane.Input.Navigation;

/// <summary>Chooses what a drag on one side of the screen does to the camera.</summary>
public sealed class NavigationActionFactory
{
    public static NavigationActionFactory Instance => field ??= new();

    /// <summary>The latest orbit, which must start over when the view is centred under it.</summary>
    public RotateAroundTargetAction? RotateAroundTargetAction { get; private set; }

    public ActionExecutor CreateNavigationAction(bool isLeft)
    {
        if (VirtualCameraManager.Instance.IsCameraFollowing)
            return new VirtualCameraNavigationAction();
        if (NavigationSwitcher.Instance.IsCharacterNavigation)
            return isLeft ? new MoveCharacterNavigationAction() : new RotateViewAction();
        if (isLeft && !GamesManager.Instance.IsColorGame)
            return new LeftInputEditNavigationAction();
        return RotateAroundTargetAction = new RotateAroundTargetAction();
    }
}
