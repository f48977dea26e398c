namespace Corvane.Race.Management.Configuration;

/// <summary>The camera that circles the track or the chosen model during the set-up.</summary>
public sealed partial class RaceCameraManagerMB : BaseBehaviour
{
    public void InitCameraOrbitAroundTrackAnimation() { }

    public void InitParametersAndPosition() { }

    public void StopOrbitAnimation() { }
}
