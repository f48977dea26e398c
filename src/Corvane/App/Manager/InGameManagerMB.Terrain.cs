/*
 * Keeps the terrain height text field valid and answers questions about places on the terrain.
 * Text comes in through the two change handlers, is parsed, then clamped on a change or rounded
 * and clamped when editing ends, and goes back out through ShowHeight. The step buttons and the
 * step ratio are passed straight to TerrainModifier, while position lookups go to
 * TerrainPositionHelper.
 */
using System.Globalization;

namespace Corvane.App.Manager;

// The terrain's height field shows whole units; the terrain itself counts in hundreds of them.
public sealed partial class InGameManagerMB
{
    public const float MinTerrainHeight = 0;
    public const float MaxTerrainHeight = 90;
    private const float UnitsPerTerrainHeight = 100;
    private const float HeightAboveAnyTerrain = 205;
    private const float RadiusKeptClear = 11;

    public void InitTerrainFields()
    {
        ShowHeight(Constants.DefaultTerrainHeight);
        SetTerrainStepRatio(Constants.DefaultStepRatio);
    }

    /// <summary>
    /// The argument is in terrain units, so 0.25 shows as 25; no limit is applied here.
    /// </summary>
    public void SetTerrainHeightInputField(float centiHeight) => ShowHeight(centiHeight * UnitsPerTerrainHeight);

    /// <summary>
    /// Text that does not parse, or parses to NaN or an infinity, counts as the default height. The
    /// finite test matters because Math.Clamp lets NaN through, and it would then reach the field.
    /// </summary>
    public float ParseHeight(string heightStr) =>
        FloatHelpers.TryParse(heightStr, out float height) && float.IsFinite(height)
            ? height
            : Constants.DefaultTerrainHeight;

    public float GetTerrainHeightFromInputField() => ParseHeight(TerrainHeightInputField.Text);

    /// <summary>
    /// Writes to the field only when the height is out of range: 95 becomes 90 and -3 becomes 0,
    /// but 42.5 leaves the text as it was typed.
    /// </summary>
    public void CheckTerrainHeightLimits(float height)
    {
        if (height is < MinTerrainHeight or > MaxTerrainHeight)
            ShowHeight(Math.Clamp(height, MinTerrainHeight, MaxTerrainHeight));
    }

    public void OnTerrainHeightFieldChanged(string heightStr) => CheckTerrainHeightLimits(ParseHeight(heightStr));

    public void OnTerrainHeightFieldChangedEnd(string heightStr) => RoundHeightInputField();

    public void RoundHeightInputField()
    {
        float height = FloatHelpers.Round(GetTerrainHeightFromInputField(), Constants.TerrainHeightLowestRatio);
        // Clamps after rounding, so that the rounding cannot carry the value back over a limit.
        ShowHeight(Math.Clamp(height, MinTerrainHeight, MaxTerrainHeight));
    }

    public void UpdateTerrainInputFieldInteractable(bool isInteractable) =>
        TerrainHeightInputField.Interactable = isInteractable;

    public void IncreaseTerrainSpecifiedHeightAction() => TerrainModifier.Instance.UpdateTerrainSpecifiedHeight(1);

    public void DecreaseTerrainSpecifiedHeightAction() => TerrainModifier.Instance.UpdateTerrainSpecifiedHeight(-1);

    public void SetTerrainStepRatio(int stepIndex) => TerrainModifier.Instance.UpdateStepRatio(stepIndex);

    /// <summary>Finds the terrain, or an element on it, straight below or above a position.</summary>
    public bool GetTerrainPosition(Vector3 position, out Vector3 terrainPosition)
    {
        bool isFound = TerrainPositionHelper.Instance.GetPositionOnTerrainContact(
            position,
            true,
            out var contact,
            HeightAboveAnyTerrain,
            float.PositiveInfinity
        );
        terrainPosition = isFound ? contact.TerrainPosition : default;
        return isFound;
    }

    public bool GetTerrainRandomPosition(out Vector3 terrainRandomPosition, Vector2 bottomLeft, Vector2 topRight)
    {
        bool isFound = TerrainPositionHelper.Instance.ComputeRandomPositionOnTerrain(
            Terrain,
            refusePositionOnOtherElement: false,
            out terrainRandomPosition,
            bottomLeft,
            topRight,
            TerrainPositionHelper.DefaultModelSize,
            altitudeMin: -1,
            altitudeMax: 1,
            borderType: 0,
            instantiationPosition: Vector3.Zero,
            RadiusKeptClear
        );
        // Callers must test the result before they use the position, which on failure is whatever
        // the helper left in it.
        if (!isFound)
            Log.Error("Cannot get terrain position");
        return isFound;
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal separator whatever the player's language,
    /// with at most three decimals.
    /// </summary>
    private void ShowHeight(float height) =>
        TerrainHeightInputField.Text = height.ToString("0.###", CultureInfo.InvariantCulture);
}
