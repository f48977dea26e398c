namespace Corvane.World.Trials;

/// <summary>Slides the second platform from side to side.</summary>
public static class PlatformsAnimator
{
    public static void Animate(IReadOnlyList<GeneratedElement> platforms)
    {
        if (platforms is [_, var second, ..])
            Tween.Move(second.GameObject1, second.GO1Position() with { X = 4 }, 3).PingPong();
    }
}
