namespace Corvane.Tutorials.Playback;

/// <summary>Sets up the world in which a help animation plays.</summary>
public sealed partial class AnimationInitializer
{
public static AnimationInitializer Instance => field ??= new();
public static bool IsLoadingInitialState => false;
public void UseGeneratedElements(bool useGeneratedElements) { }
public void DeleteAndRecreateHelpWorld() { }
}
