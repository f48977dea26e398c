namespace Corvane.Dominos.Cameras;

/// <summary>Keeps the view and the progression slider on the falling dominos of the longest chain.</summary>
public sealed class DominosCameraAutoFollower
{
    public static DominosCameraAutoFollower Instance => field ??= new();

    public void OnElementConvertedToPhysics(GeneratedElement convertedElement)
    {
        if (convertedElement.IsOnLonguestBranch)
            DominoSelector.UpdateSliderAndCurrentElement(convertedElement, false);
    }

    /// <summary>The deepest of the pushed or hit dominos that still moves becomes the current one.</summary>
    public void AutoUpdateCameraTargetedElement(IEnumerable<GeneratedElement> longuestReactionElements)
    {
        var moving = longuestReactionElements
            .Where(element => element.WasPressed || element.WasCollided)
            .OrderByDescending(element => element.ReactionLevel)
            .FirstOrDefault(element => element.IsPhysicsMoving());
        if (moving is not null)
            DominoSelector.UpdateSliderAndCurrentElement(moving, false);
    }
}
