namespace Corvane.Tutorials.Playback;

/// <summary>Words the steps of a help animation.</summary>
public sealed partial class HelpAnimationTexts
{
    public static HelpAnimationTexts Instance => field ??= new();
}
