namespace Corvane.Puzzle.Play;

/// <summary>Builds the pedestal on which a puzzle stands.</summary>
public static partial class SpecificPedestalBuilder
{
    public static bool IsCameraUnderGround(Vector3 cameraPosition, float margin) => false;
}
