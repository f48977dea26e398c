namespace Corvane.Helpers.Pictures;

/// <summary>Mirrors a picture's frame.</summary>
public static class Mirorer
{
    /// <summary>About the horizontal line: top and bottom change places.</summary>
    public static void MirrorHoryzontally(Transform transform) => transform.LocalScale = new(1, -1, 1);

    /// <summary>About the vertical line: left and right change places.</summary>
    public static void MirrorVertically(Transform transform) => transform.LocalScale = new(-1, 1, 1);
}
