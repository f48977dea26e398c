namespace Corvane.World.Ground;

/// <summary>Sizes the workshop's floor.</summary>
public sealed class GridManager
{
    public static GridManager Instance => field ??= new();

    public void UpdateGrid(float coeff)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        game.GridGround.LocalScale = game.GridTop.LocalScale = new(10 * coeff, 10 * coeff, 10);
        game.GridTextureMaterial.Tiling = new(Constants.GridSize * coeff);
    }
}
