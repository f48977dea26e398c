namespace Corvane.Dominos.Cameras;

/// <summary>Looks at the current domino from near and at the whole creation from afar.</summary>
public sealed partial class ReactionViewSwitcher
{
    public void UpdateCamera() { }

    public void UpdateCameraIfMidWoldCentered() { }
}
