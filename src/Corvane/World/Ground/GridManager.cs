namespace Corvane.World.Ground;

/// <summary>Sizes and tints the workshop's floor.</summary>
public sealed class GridManager
{
    public static GridManager Instance => field ??= new();

    public void UpdateGrid(float coeff)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        game.GridGround.LocalScale = game.GridTop.LocalScale = new(10 * coeff, 10 * coeff, 10);
        game.GridTextureMaterial.Tiling = new(Constants.GridSize * coeff);
    }

    /// <summary>Makes the floor a paler shade of the background, which it would otherwise mostly hide.</summary>
    public void MatchBackground(Color background)
    {
        float paleness = Scalar.Lerp(0.1f, 0.5f, ColorHelpers.Average(background));
        ScenesManager.Instance.InGameManagerMB.GridTextureMaterial.Color = Color.Lerp(
            background.WithAlpha(1),
            Color.White,
            paleness
        );
    }
}
