/*
 * Finds the player among the scene's parts and turns float element ids into whole ones.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>Runs the steps of a help animation.</summary>
public sealed partial class AnimationPlayerMB : Component
{
    public static AnimationPlayerMB Instance => SceneParts.Get<AnimationPlayerMB>();
    public string? CurrentField => null;

    /// <summary>
    /// Halves go to the even neighbour: 2.5 gives 2, 3.5 gives 4.
    /// </summary>
    public int GetHardCodedUpdatedElementId(float elementId) => (int)Math.Round(elementId, MidpointRounding.ToEven);
}
