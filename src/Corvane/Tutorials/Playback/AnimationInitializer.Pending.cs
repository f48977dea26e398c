/*
 * Readies the help world by replacing its root; the load, save and restore calls change nothing.
 */
namespace Corvane.Tutorials.Playback;

public sealed partial class AnimationInitializer
{
    public static bool IsLoadingInitialState => false;

    /// <summary>
    /// Destroys the old root at once, so a transform held from before is stale.
    /// </summary>
    public void PrepareAnimation() => DeleteAndRecreateHelpWorld();

    public void LoadAnimationInitialState(AnimationInitialState initialState, int animationVersion) { }

    public void SaveCameraAndTargetedPosition() { }

    public void RestoreCameraAndTargetedPosition() { }

    public void SaveAllParameters() { }

    public void RestoreParameters() { }

    public void PostpareAnimation() { }
}
