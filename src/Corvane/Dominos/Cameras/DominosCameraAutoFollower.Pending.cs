namespace Corvane.Dominos.Cameras;

/// <summary>Follows the chain reaction with the camera.</summary>
public sealed partial class DominosCameraAutoFollower
{
    public static DominosCameraAutoFollower Instance => field ??= new();

    public void OnElementConvertedToPhysics(GeneratedElement element) { }
}
