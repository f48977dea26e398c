namespace Corvane.Input.Navigation;

/// <summary>The zoom of one pinch or one turn of the wheel, on whichever camera is in use.</summary>
public sealed class PinchZoom
{
    private const float DominoZoomCoeff = -0.4f;
    private const float ForwardCoeff = 2000;

    // A notch of the wheel brings the camera a tenth of the way in: a step that shows, and never a leap.
    private const float ShareOfTheDistancePerNotch = 0.1f;
    private const float MostOfTheDistance = 0.5f;

    private readonly VirtualCameraZoomer? characterZoomer = ToolModeTester.Instance.IsInACharacterMode() ? new() : null;
    private readonly MoveForwardExecutor moveForward = new();

    // The dominos, the puzzles and the colour game zoom their own camera whatever the navigation: they keep the one,
    // or the walk's view, that a world came with, and a child who came from the walking world could otherwise never
    // zoom at all.
    public static bool IsPossible() =>
        !ViewCenterManager.Instance.IsLerping
        && !TwoFingersDragComputer.IsPanning
        && (
            ToolModeTester.Instance.IsInACharacterModeIncludingDriving()
            || GamesManager.Instance.IsDominoGame
            || GamesManager.Instance.IsPuzzleStyleGame
            || (!NavigationSwitcher.Instance.IsCharacterNavigation && !ViewManager.Instance.IsNavigationView())
        );

    /// <summary>
    /// Zooms in by the same share of the distance for each notch turned away, and back out by as much for each notch
    /// turned back, on the editor's camera and on the cameras that follow a character alike.
    /// </summary>
    public void ApplyNotches(float notches)
    {
        var share = MathF.Min(MathF.Abs(notches) * ShareOfTheDistancePerNotch, MostOfTheDistance) * MathF.Sign(notches);
        if (characterZoomer is not null)
            VirtualCameraManager.Instance.ZoomByShare(share);
        else if (GamesManager.Instance.IsDominoGame)
            VirtualCameraManager.Instance.ZoomDominoByShare(share);
        else
            moveForward.ExecuteShare(share);
    }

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
