namespace Corvane.Tutorials.Playback;

public sealed partial class AnimationInitializer
{
    public static bool IsLoadingInitialState => false;
}
