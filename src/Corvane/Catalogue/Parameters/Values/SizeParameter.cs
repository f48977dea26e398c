/*
 * Holds the size for new elements and the set of axes that resizing acts on. The default size is
 * not fixed: GetDefaultValue works it out from the current shape, and Reinit uses that instead of
 * DefaultValue. SetDimension replaces the whole set of axes, SetDimension2 flips one of them, and
 * UpdateUI switches all three on again after ReinitFactory has run.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>The standard size of the next element, and the axes that the resize tools work on.</summary>
public sealed class SizeParameter : Vector3Parameter
{
    private const float DominoSizeCoeff = 4;

    public SizeParameter()
        : base(ParameterType.Size, SoundType3D.DragSize, Constants.DefaultSizeV3)
    {
        ActionType = ActionType.SetSize;
        MinValues = new(0.001f);
        MaxValues = new(200);
    }

    public Dictionary<DimensionType, bool> SizeCurrentDimensionTypes { get; } = DimensionsManager.Get3Dimensions();

    /// <summary>
    /// Built anew at each read from the axes that are on, so changing the list does not change the
    /// choice.
    /// </summary>
    public List<Dimension> SizeCurrentDimensions =>
        [
            .. SizeCurrentDimensionTypes
                .Where(axis => axis.Value)
                .Select(axis => DimensionsManager.Instance.Dimensions[axis.Key]),
        ];

    public override List<string> GetSpecificButtons() => [.. ButtonsLists.ResizeButtons];

    public override void Init()
    {
        base.Init();
        UpdateUI();
    }

    public override void Reinit() => Value = GetDefaultValue();

    public override void RestorePreviousValue()
    {
        base.RestorePreviousValue();
        UpdateUI();
    }

    public override void SetDimension(DimensionType dimensionType)
    {
        // Undefined matches none of the patterns below and would switch all three axes off.
        if (dimensionType == DimensionType.Undefined)
            throw new ArgumentException("Unexpected dimensionType: Undefined");
        var axes = SizeCurrentDimensionTypes;
        // Each axis is assigned, on or off, so nothing of the earlier choice remains: XZ gives X
        // on, Y off, Z on.
        axes[DimensionType.X] =
            dimensionType is DimensionType.X or DimensionType.XY or DimensionType.XZ or DimensionType.XYZ;
        axes[DimensionType.Y] =
            dimensionType is DimensionType.Y or DimensionType.XY or DimensionType.ZY or DimensionType.XYZ;
        axes[DimensionType.Z] =
            dimensionType is DimensionType.Z or DimensionType.XZ or DimensionType.ZY or DimensionType.XYZ;
    }

    /// <summary>Toggles one axis, unless it is the only one left.</summary>
    public void SetDimension2(DimensionType dimensionType)
    {
        var axes = SizeCurrentDimensionTypes;
        // The count is taken before the assignment. With only X on, toggling X finds a count of 1
        // and keeps it on; with X and Y on, toggling X finds 2 and switches it off. An axis that
        // is off comes on in either case.
        axes[dimensionType] = !axes[dimensionType] || axes.Values.Count(isOn => isOn) == 1;
    }

    public override void UpdateDimensionsUIAndButtonsColors() { }

    public static List<DimensionType> ToDimensionTypes(IEnumerable<Dimension> dimensions) =>
        [.. dimensions.Select(dimension => dimension.DimensionType)];

    public void InitDimensionsToSelected() => SetDimension(DimensionType.XYZ);

    public void UpdateUI()
    {
        ReinitFactory.ExecuteAndSave();
        InitDimensionsToSelected();
    }

    public void UpdateButtonsColors()
    {
        // Each key of the manager's dictionary must also be a key of SizeCurrentDimensionTypes, or
        // the indexer throws.
        foreach (var (type, dimension) in DimensionsManager.Instance.Dimensions)
            dimension.ColorButton(SizeCurrentDimensionTypes[type]);
    }

    public void UpdateValue(Vector3 value) => Value = value;

    public void UpdateValueFromShift(Vector3 shift) => Value += shift;

    /// <summary>The size of a new element of the current shape.</summary>
    public Vector3 GetDefaultValue()
    {
        const float Factor = Constants.DefaultInstantiationSize * Constants.SizeCoeff;
        var prefab = PrefabsManager.Instance.GetCurrentPrefab();
        // A created model gets the same size on all three axes; its scale and panel size play no
        // part.
        if (prefab.PrefabType == PrefabType.CreatedModel)
            return new(Factor);

        var size = Factor * prefab.Scale * prefab.InPanelSize;
        // The plane is doubled before it is clamped, so the limits apply to the doubled size. The
        // domino factor below is applied after the clamp.
        if (prefab.PrefabType == PrefabType.Plane)
            size = PlanePrefab.ClampPlaneLocalScale(2 * size);
        if (DominoManager.Instance.IsDominoCreateMode())
            size *= DominoSizeCoeff * DominosDataMB.DominoSize;
        return size;
    }
}
