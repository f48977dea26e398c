/*
 * Looks up what belongs to an axis: its vector, its overlay material, and the axis a 3D move
 * button stands for. The Dimensions table has entries for X, Y and Z alone, so combined types are
 * handled apart in GetV and rejected by GetOverlayMaterial. The chosen axis is not kept here:
 * SetDimension hands it to the current parameter, then has that parameter refresh its buttons.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>The three axes, with their vectors and overlay colours.</summary>
public sealed class DimensionsManager
{
    public static DimensionsManager Instance => field ??= new();

    public Dictionary<DimensionType, Dimension> Dimensions { get; } =
        new()
        {
            [DimensionType.X] = new XDimension(),
            [DimensionType.Y] = new YDimension(),
            [DimensionType.Z] = new ZDimension(),
        };

    /// <summary>
    /// Holds a single key, so a caller must treat a missing axis as not chosen rather than index
    /// it.
    /// </summary>
    public static Dictionary<DimensionType, bool> GetDimensions(DimensionType dimensionType) =>
        new() { [dimensionType] = true };

    public static Dictionary<DimensionType, bool> Get3Dimensions() =>
        new()
        {
            [DimensionType.X] = true,
            [DimensionType.Y] = true,
            [DimensionType.Z] = true,
        };

    /// <summary>
    /// X is red, Y green and Z blue; Undefined, XZ and XYZ have no material and throw.
    /// </summary>
    public static Material GetOverlayMaterial(DimensionType dimensionType) =>
        dimensionType switch
        {
            DimensionType.X => ButtonHelpers.Instance.RedOverlayMaterial,
            DimensionType.Y => ButtonHelpers.Instance.GreenOverlayMaterial,
            DimensionType.Z => ButtonHelpers.Instance.BlueOverlayMaterial,
            _ => throw new NotImplementedException($"Not implemented for {dimensionType}"),
        };

    /// <summary>The axis that a 3D move button stands for at the moment.</summary>
    public static DimensionType GetDimensionType(string fieldName)
    {
        // The axis comes from the setter's present mapping, so MoveOnXButton need not mean X. An
        // unknown name is logged and falls back to X.
        var buttons = Buttons3DAngleSetter.Instance;
        switch (fieldName)
        {
            case "MoveOnXButton":
                return buttons.DimensionTypeOnX;
            case "MoveOnYButton":
                return buttons.DimensionTypeOnY;
            case "MoveOnZButton":
                return buttons.DimensionTypeOnZ;
            default:
                Log.Error($"Unexpected fieldName: {fieldName}");
                return DimensionType.X;
        }
    }

    /// <summary>Tells the current parameter which axis the tools work on.</summary>
    public void SetDimension(DimensionType dimensionType)
    {
        // Checked first, so a rejected call leaves the current parameter untouched.
        if (dimensionType == DimensionType.Undefined)
            throw new ArgumentException("Unexpected dimensionType: Undefined");
        ParametersManager.Instance.CurrentParameter.SetDimension(dimensionType);
        UpdateDimensionButtonsColors();
    }

    public void UpdateDimensionButtonsColors() =>
        ParametersManager.Instance.CurrentParameter.UpdateDimensionsUIAndButtonsColors();

    /// <summary>The vector of an axis; both <c>XYZ</c> and <c>XZ</c> give one on every axis.</summary>
    public Vector3 GetV(DimensionType dimensionType)
    {
        // These have no entry in the table and would throw below. XZ also gives 1 on Y, so the
        // result does not mask out that axis.
        if (dimensionType is DimensionType.XYZ or DimensionType.XZ)
            return Vector3.One;
        return Dimensions.GetValueOrDefault(dimensionType)?.GetV()
            ?? throw new KeyNotFoundException($"Dimensions does not contain key {dimensionType}");
    }

    public void SetOverlayMaterial(SceneObject gameObject, DimensionType dimensionType) =>
        MeshHelpers.SetMaterialOnMesh(gameObject, GetOverlayMaterial(dimensionType));
}
