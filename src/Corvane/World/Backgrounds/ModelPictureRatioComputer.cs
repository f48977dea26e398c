/*
 * Takes a share of the window's width by orientation, then narrows it so that the height stays
 * within MaxHeightShare.
 */
namespace Corvane.World.Backgrounds;

/// <summary>Sizes the corner picture by its shape and the window's.</summary>
public static class ModelPictureRatioComputer
{
    private const float MaxHeightShare = 0.36f;

    public static Vector2 GetSize(float pictureRatio, Vector2 screen)
    {
        float widthShare = (pictureRatio > 1, screen.X > screen.Y) switch
        {
            (true, true) => 0.4f,
            (true, false) => 0.65f,
            (false, true) => 0.21f,
            (false, false) => 0.4f,
        };
        // Ratio 1.5 in 1600 by 900: the smaller of 640 and 486 gives 486 by 324.
        float width = MathF.Min(widthShare * screen.X, MaxHeightShare * screen.Y * pictureRatio);
        return new(width, width / pictureRatio);
    }
}
