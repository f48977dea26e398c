/*
 * Moves the camera between the current domino and the middle of the creation, by holding the zoom
 * against one threshold. UpdateCamera changes the mode only when the zoom has crossed that
 * threshold, then UpdateView applies the mode to the slider and the camera. Reset makes the next
 * UpdateCamera choose the mode afresh.
 */
namespace Corvane.Dominos.Cameras;

/// <summary>Looks at the current domino when zoomed in, and at the whole creation when zoomed out.</summary>
public sealed class ReactionViewSwitcher
{
    /// <summary>Below this zoom the view follows the current domino.</summary>
    public const float CenterOnElementBelowZoom = 0.7f;

    private bool isDefined;

    public bool IsCenteredOnCurrentElement { get; private set; }

    public bool IsMidWorldCentered => !IsCenteredOnCurrentElement;

    private static float Zoom => VirtualCameraManager.Instance.GetCurrentZoomValue();

    public void UpdateCamera()
    {
        // The first call applies the view even when the mode stays false, which the switch test
        // below would skip.
        if (!isDefined)
        {
            IsCenteredOnCurrentElement = ShouldCenterOnElement();
            UpdateView();
            isDefined = true;
            return;
        }
        if (!ShouldSwitchViewType())
            return;
        IsCenteredOnCurrentElement = !IsCenteredOnCurrentElement;
        // Must come before UpdateView, which reads the middle position when the new mode is the
        // far view.
        GeneratedElementsManager.Instance.UpdateMidPosition();
        UpdateView();
    }

    /// <summary>
    /// At zoom 0.5 in the far view both sides are true, so it switches; a zoom of exactly 0.7
    /// counts as far.
    /// </summary>
    public bool ShouldSwitchViewType() => ShouldCenterOnElement() == !IsCenteredOnCurrentElement;

    public bool ShouldCenterOnElement() => Zoom < CenterOnElementBelowZoom;

    public void UpdateView()
    {
        if (!GamesManager.Instance.IsDominoGame)
            return;
        DominoManager.Instance.DominosMB.UpdateSliderVisibility();
        if (!IsCenteredOnCurrentElement)
            CenterViewOnMidWorld();
        else if (DominoManager.Instance.HasCurrentDominoElement())
            CenterViewOnCurrentElement();
    }

    public void CenterViewOnCurrentElement()
    {
        if (DominoManager.Instance.CurrentDominoElement is { } current)
            VirtualCameraManager.Instance.AssignFollow(current, false, false);
    }

    public void CenterViewOnMidWorld()
    {
        var middle = GeneratedElementsManager.Instance.MidWorldPosition;
        VirtualCameraManager.Instance.FollowPosition(middle.X, middle.Y, middle.Z, false);
    }

    public void UpdateCameraIfMidWoldCentered()
    {
        if (GamesManager.Instance.IsDominoGame && IsMidWorldCentered)
            UpdateView();
    }

    public void Reset() => isDefined = false;
}
