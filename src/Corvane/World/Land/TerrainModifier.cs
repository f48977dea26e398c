/*
 * Maps a world point to a cell of the terrain's grids and applies one tool to it.
 * UpdateHeightOrTexture turns the position into a share of the terrain's size, and CellAt turns
 * that share into an index, separately for heights and paint because their resolutions differ. The
 * instance part keeps the step by which the buttons change the height field. That field counts in
 * hundredths of the terrain's height range, whereas samples are fractions, hence the divisions by
 * 100.
 */
namespace Corvane.World.Land;

/// <summary>Changes the height sample or the paint cell under a world point.</summary>
public sealed class TerrainModifier
{
    private static readonly float[] StepRatios = [1, 0.5f, 0.25f, 0.125f];

    public static TerrainModifier Instance => field ??= new();

    /// <summary>The step of the height field's plus and minus buttons.</summary>
    public float StepRatio { get; private set; } = 0.5f;

    public static float RoundHeight(float height) =>
        FloatHelpers.Round(height, Constants.TerrainHeightLowestRatio / 100);

    public static Vector3 GetNormalizedCoordinates(Terrain terrain, Vector3 position) =>
        (position - terrain.Transform.Position) / terrain.Data.Size;

    /// <summary>Applies a tool at a point, and answers the height that the point had before.</summary>
    public static float UpdateHeightOrTexture(
        Terrain terrain,
        Vector3 position,
        TerrainActionEnum action,
        float verticalShift,
        float desiredHeight,
        int textureIndexToSet
    )
    {
        var data = terrain.Data;
        var share = GetNormalizedCoordinates(terrain, position);
        var (x, y) = CellAt(share, data.HeightResolution);
        // Read before the switch, so the caller gets the old height even after an edit. GetHeight
        // matches no case and therefore only reads.
        float height = data.GetHeight(x, y);
        switch (action)
        {
            case TerrainActionEnum.Raise or TerrainActionEnum.Lower:
                data.SetHeight(x, y, height + verticalShift);
                break;
            case TerrainActionEnum.SetHeight:
                data.SetHeight(x, y, desiredHeight);
                break;
            case TerrainActionEnum.SmoothHeight:
                data.SetHeight(x, y, TerrainSmoother.ComputeAverageHeight(data, x, y));
                break;
            case TerrainActionEnum.SetTexture:
                var cell = CellAt(share, data.PaintResolution);
                data.Paint(cell.X, cell.Y, textureIndexToSet);
                break;
        }
        return height;
    }

    /// <summary>
    /// An unknown index is logged and falls back to the finest step, 0.125.
    /// </summary>
    public void UpdateStepRatio(int index)
    {
        bool isKnown = index >= 0 && index < StepRatios.Length;
        if (!isKnown)
            Log.Error($"UpdateStepRation Not defined for index{index}");
        StepRatio = isKnown ? StepRatios[index] : StepRatios[^1];
    }

    public void UpdateTerrainSpecifiedHeight(float sign)
    {
        var game = ScenesManager.Instance.InGameManagerMB;
        float height = FloatHelpers.ComputeValueTowardStepRatio(game.GetTerrainHeightFromInputField(), sign, StepRatio);
        game.SetTerrainHeightInputField(height / 100);
    }

    /// <summary>
    /// The clamp keeps points on or past the border inside the grid: at resolution 65, a share of
    /// 0.5 gives 32, and a share of 1 gives 65, which becomes 64.
    /// </summary>
    private static (int X, int Y) CellAt(Vector3 share, int resolution) =>
        (
            Math.Clamp((int)(share.X * resolution), 0, resolution - 1),
            Math.Clamp((int)(share.Z * resolution), 0, resolution - 1)
        );
}
