namespace Corvane.Input.Navigation;

/// <summary>The zoom of one pinch or one turn of the wheel, on whichever camera is in use.</summary>
public sealed class PinchZoom
{
    private const float DominoZoomCoeff = -0.4f;
    private const float ForwardCoeff = 2000;

    private readonly VirtualCameraZoomer? characterZoomer = ToolModeTester.Instance.IsInACharacterMode() ? new() : null;
    private readonly MoveForwardExecutor moveForward = new();

    public static bool IsPossible() =>
        !ViewCenterManager.Instance.IsLerping
        && !TwoFingersDragComputer.IsPanning
        && (
            ToolModeTester.Instance.IsInACharacterModeIncludingDriving()
            || (!NavigationSwitcher.Instance.IsCharacterNavigation && !ViewManager.Instance.IsNavigationView())
        );

    /// <summary>Zooms in by how much the squared gap between the fingers, in viewport units, has grown.</summary>
    public void Apply(float spread)
    {
        if (characterZoomer is not null)
            characterZoomer.Execute(new Vector2(0, spread));
        else if (GamesManager.Instance.IsDominoGame)
            VirtualCameraManager.Instance.UpdateDominoCameraZoom(spread * DominoZoomCoeff);
        else
            moveForward.Execute(spread * ForwardCoeff);
    }
}
