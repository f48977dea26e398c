namespace Corvane.Tutorials.Playback;

/// <summary>Holds the explanation of the current help animation.</summary>
public sealed partial class AnimationsExplanationsManager
{
    public static AnimationsExplanationsManager Instance => field ??= new();
    public string ShortText => "";
}
