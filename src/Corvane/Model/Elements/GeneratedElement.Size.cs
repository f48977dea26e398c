/*
 * Keeps an element's edited size, its engine scale and its size in metres consistent. A resize
 * enters through UpdateTransformScaleFromScales, which stores the edited size and the engine
 * scale, writes the latter to GameObject2 and then settles the children. Metres are not stored but
 * computed from the edited size and the prefab's proportions. A NaN throws, while a flat size
 * given to a resize, or a flat engine scale given to NotStandardScale, is logged and the old value
 * kept.
 */
using System.Globalization;

namespace Corvane.Model.Elements;

// The three sizes of an element: the one the player edits, the engine's scale, and the one shown in metres.
public sealed partial class GeneratedElement
{
    /// <summary>
    /// Compared strictly with the parent's average size: 0.5 is big, exactly 0.4 is not.
    /// </summary>
    private const float BigParentSize = 0.4f;

    /// <summary>
    /// A resize writes this field directly, past the flatness test of NotStandardScale, because it
    /// has already applied KeepMinimumSize.
    /// </summary>
    private Vector3 notStandardScale;

    /// <summary>The size along each of the element's own axes, as the player sets it.</summary>
    public Vector3 StandardWorldScale
    {
        get;
        // A NaN throws before the assignment, so the former size survives. Flatness is not tested
        // here; the resize method does that before it assigns.
        set => field = CheckedScale(value);
    }

    /// <summary>The local scale of the shape object. A scale that is flat on some axis is refused.</summary>
    public Vector3 NotStandardScale
    {
        get => notStandardScale;
        set
        {
            if (SizeUpdater.IsFlat(value))
                Log.Error($"unexpected null value : {Describe(value, "0.0000")} for element {id}");
            else
                notStandardScale = CheckedScale(value);
        }
    }

    public Vector3 StartDragStandardScale
    {
        // Reading gives the default value when there is no memory; only writing goes through Kept.
        get => memory?.StartDragStandardScale ?? default;
        set => Kept.StartDragStandardScale = value;
    }

    public void SetStartDragScale() => StartDragStandardScale = StandardWorldScale;

    /// <summary>Scales a whole model evenly, by the growth of its width.</summary>
    public void UpdateGameObject1Scale(Vector3 newSizeStandardScale, Vector3 worldScalePreviousValue) =>
        GameObject1.Transform.LocalScale = new Vector3(newSizeStandardScale.X / worldScalePreviousValue.X);

    public void UpdateTransformScaleFromScales(Vector3 standardScale, PrefabType prefabType) =>
        UpdateTransformScaleFromScales(
            standardScale,
            PrefabHelpers.ConvertStandardToNotStandardLocalScale(standardScale, prefabType)
        );

    /// <summary>Resizes the element; its children stay where they are.</summary>
    public void UpdateTransformScaleFromScales(Vector3 standardScale, Vector3 notStandardLocalScale)
    {
        // Tested before anything is written, so a refused size leaves the fields, the scene object
        // and the children as they were.
        if (SizeUpdater.IsFlat(standardScale))
        {
            Log.Error($"unexpected null value standardScale: {Describe(standardScale, "0.0000")}");
            return;
        }
        StandardWorldScale = standardScale;
        notStandardScale = CheckedScale(ParametersValuesManager.KeepMinimumSize(notStandardLocalScale));
        GameObject2.Transform.LocalScale = notStandardScale;
        // Must follow the scale assignment, which would overwrite any scale set for a special
        // case. The children come last, when the transform is final.
        PrefabsManager.Instance.HandleSpecialCases(PrefabType, GameObject2.Transform);
        GEPositionHelpers.ResetChildrenPositionsFromRotationCenterWorldPositionAndRotationCenterShift(this);
    }

    /// <summary>
    /// Updates the stored value only; the scene object keeps its scale until something applies it.
    /// </summary>
    public void SetNotStandardScaleFromStandardScale() =>
        NotStandardScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(StandardWorldScale, PrefabType);

    /// <summary>
    /// An unsupported dimension is logged and answered with 1, whereas the local scale's
    /// counterpart below throws.
    /// </summary>
    public float GetStandardWorldScaleOnDimension(DimensionType dimensionType)
    {
        if (DimensionTypeHelpers.IsXYZ(dimensionType))
            return DimensionTypeHelpers.GetValueOnDimensionFromDim(StandardWorldScale, dimensionType);
        Log.Error($"GetStandardWorldScaleOnDimension not defined for {dimensionType} for element {id}");
        return 1;
    }

    public float GetNotStandardLocalScaleOnDimension(DimensionType dimensionType) =>
        DimensionTypeHelpers.IsXYZ(dimensionType)
            ? DimensionTypeHelpers.GetValueOnDimensionFromDim(NotStandardScale, dimensionType)
            : throw new ArgumentException($"GetNotStandardLocalScaleOnDimension not defined for {dimensionType}");

    public float ComputeLonguestSide() => StandardWorldScale.MaxComponent;

    public float ComputeAverageSize() => Vector3Helpers.ComputeAverage(StandardWorldScale);

    public bool IsBig(float comparedSize) => comparedSize < ComputeAverageSize();

    /// <summary>
    /// Height is left out: a tall, thin post is not a big surface, however large its average size.
    /// </summary>
    public bool IsBigSurface(float comparedSideSize) =>
        comparedSideSize < Vector3Helpers.ComputeXZAverage(StandardWorldScale);

    /// <summary>
    /// A trunk element has no parent and answers false.
    /// </summary>
    public bool IsParentBig() => GetParentElement()?.IsBig(BigParentSize) ?? false;

    /// <summary>
    /// Both conditions are needed: another prefab type with three equal sides is not a cube here.
    /// </summary>
    public bool IsAnExactCube() =>
        PrefabType == PrefabType.Cube && StandardWorldScale == new Vector3(StandardWorldScale.X);

    public float ComputeVolume() => VolumeComputer.ComputeVolumeOnJustThisElement(this);

    public Vector3 GetPrefabScale() => PrefabsManager.Instance.GetPrefab(PrefabType).Scale;

    /// <summary>The size in metres of a shape with this standard size.</summary>
    public static Vector3 GetSizeValue(Vector3 standardWorldScale, PrefabType prefabType) =>
        standardWorldScale * MetresPerUnit(prefabType);

    /// <summary>The standard size of a shape that measures this many metres.</summary>
    public static Vector3 GetSizeValueReverse(Vector3 value, PrefabType prefabType) =>
        value / MetresPerUnit(prefabType);

    public Vector3 GetDisplayedSizeValue() => GetSizeValue(StandardWorldScale, PrefabType);

    public Vector3 GetDisplayedSizeValueReversed(Vector3 value) => GetSizeValueReverse(value, PrefabType);

    public string GetDisplayedSize() => GetDisplayedSize(StandardWorldScale, PrefabType);

    public static string GetDisplayedSize(Vector3 standardWorldScale, PrefabType prefabType)
    {
        var size = GetSizeValue(standardWorldScale, prefabType);
        return $"({Metres(size.X)}, {Metres(size.Y)}, {Metres(size.Z)})";

        // Lengths up to and including 0.2 get three decimals: 0.15 gives "0.150m" and 0.25 gives
        // "0.25m". The invariant culture keeps the decimal point, as a decimal comma would blur
        // with the commas between the sizes.
        static string Metres(float length) =>
            length.ToString(length <= 0.2f ? "0.000m" : "0.00m", CultureInfo.InvariantCulture);
    }

    private static Vector3 CheckedScale(Vector3 value)
    {
        Vector3Helpers.ThrowIfNan(value, nameof(value));
        return value;
    }

    /// <summary>
    /// An ordinary shape has the same factor, GridSizeCoeff, on all axes. A special-sized prefab
    /// scales it per axis: one whose X scale is twice the default size measures twice the metres
    /// per unit along X. GetSizeValueReverse divides by this result, so no axis may be zero.
    /// </summary>
    private static Vector3 MetresPerUnit(PrefabType prefabType)
    {
        var prefab = PrefabsManager.Instance.GetPrefab(prefabType);
        var proportions = prefab.IsSpecialSized ? prefab.Scale / Constants.DefaultShapeSizeOnAnyDimension : Vector3.One;
        return proportions * Constants.GridSizeCoeff;
    }
}
