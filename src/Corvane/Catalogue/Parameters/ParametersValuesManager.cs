/*
 * Holds the single set of parameters and gives typed access to their values. Reads and writes go
 * through Get, which finds a parameter by type and casts it. Vectors and rotations are checked for
 * NaN before they are stored, and vectors are also limited to the parameter's own bounds. Sizes
 * get extra care on reading: they are snapped, kept off zero and, where needed, converted to the
 * local scale of the current shape. Bulk operations walk the dictionary in the order set by
 * ParametersCreator.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>Owns the parameters; their values are read and written through it, and checked on the way.</summary>
public sealed class ParametersValuesManager
{
    private const float ZeroTolerance = 0.0001f;
    private const float MinimumSize = 0.005f;

    /// <summary>
    /// Size remembered by SetStartDragScale; it stays zero until that has been called.
    /// </summary>
    private Vector3 startDragScale;

    public static ParametersValuesManager Instance => field ??= new();

    /// <summary>
    /// Filled while this manager is still being constructed. A parameter's constructor must not
    /// read Instance, which is not yet assigned: the getter would start another manager, and so on
    /// without end.
    /// </summary>
    public Dictionary<ParameterType, Parameter> Parameters { get; } = ParametersCreator.CreateParameters();

    /// <summary>
    /// Also true for the invisible holder of a group, since GetCurrentPrefabType reports it as a
    /// created model.
    /// </summary>
    public bool IsModel => GetCurrentPrefabType() == PrefabType.CreatedModel;
    public bool IsShape => !IsModel;
    public bool IsCurrentTypePlane => GetCurrentPrefabType() == PrefabType.Plane;

    /// <summary>The scale with its near-zero components replaced by a small size.</summary>
    public static Vector3 KeepMinimumSize(Vector3 scale)
    {
        return new(Keep(scale.X), Keep(scale.Y), Keep(scale.Z));

        // 0.00005 and -0.00005 both become 0.005, losing the sign, while 0.0002 and -2 are
        // returned unchanged. The result can thus be smaller than MinimumSize. A NaN fails the
        // comparison and passes through.
        static float Keep(float size) => Math.Abs(size) < ZeroTolerance ? MinimumSize : size;
    }

    public static Vector3 ClampToMinMax(Vector3Parameter vector3Parameter, Vector3 value)
    {
        // Each bound counts only if its flag is set. The maximum is applied last, so it wins
        // should the minimum lie above it.
        if (vector3Parameter.UseMinValues)
            value = Vector3.Max(value, vector3Parameter.MinValues);
        return vector3Parameter.UseMaxValues ? Vector3.Min(value, vector3Parameter.MaxValues) : value;
    }

    /// <summary>
    /// Throws for a type without a parameter instead of returning null, so callers need no null
    /// test.
    /// </summary>
    public Parameter GetParameter(ParameterType parameterType) =>
        Parameters.GetValueOrDefault(parameterType)
        ?? throw new ApplicationException($"GetParameter not defined for key {parameterType}");

    public Parameter GetCurrentParameter()
    {
        var current = ParametersManager.Instance.CurrentParameterType;
        return Parameters.GetValueOrDefault(current)
            ?? throw new ApplicationException($"key {current} does not exist in Parameters dictionary");
    }

    public ParentElementParameter GetParentElementParameter() =>
        Get<ParentElementParameter>(ParameterType.ParentElement);

    public AngleParameter GetAngleParameter() => Get<AngleParameter>(ParameterType.Angle);

    public SizeParameter GetSizeParameter() => Get<SizeParameter>(ParameterType.Size);

    public ColorParameter GetColorModeParameters() => Get<ColorParameter>(ParameterType.Color);

    public PrefabParameter GetPrefabParameter() => Get<PrefabParameter>(ParameterType.Prefab);

    public int GetParentElementId() => GetParentElementParameter().Value.GetElementId();

    /// <summary>Only a fixed element hangs under the chosen parent.</summary>
    public int GetParentId(KinematicType kinematicType) =>
        kinematicType == KinematicType.Fix ? GetParentElementId() : 0;

    public Vector3 GetPosition() => GetParameterVector3Value(ParameterType.Position);

    public Vector3 GetParameterVector3Value(ParameterType parameterType)
    {
        var value = Get<Vector3Parameter>(parameterType).Value;
        // Testing first avoids building the message text on each ordinary read.
        if (!value.IsValid)
            Vector3Helpers.ThrowIfNan(value, $"vector3Parameter.Value {parameterType} parameterType: {parameterType}");
        return value;
    }

    public Quaternion GetParameterQuaternionValue(ParameterType parameterType) =>
        Get<TParameter<Quaternion>>(parameterType).Value;

    public Quaternion GetWorldAngleValue() => GetAngleParameter().Value;

    public KinematicType GetKinematicValue() => Get<KinematicGravityParameter>(ParameterType.KinematicGravity).Value;

    /// <summary>The size, snapped and kept away from zero.</summary>
    public Vector3 GetStandardSizeValue()
    {
        // The minimum is applied after snapping, because a snap that yields 0 would otherwise give
        // a flat element; here that 0 becomes 0.005. The NaN check follows because KeepMinimumSize
        // lets NaN through.
        var size = KeepMinimumSize(SnapHelper.SnapValueIfNeeded(GetParameterVector3Value(ParameterType.Size)));
        Vector3Helpers.ThrowIfNan(size, "scale");
        return size;
    }

    /// <summary>The size as the local scale of the current shape.</summary>
    public Vector3 GetNotStandardSize()
    {
        var scale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(
            GetStandardSizeValue(),
            GetCurrentPrefabType()
        );
        // The conversion can still leave a component near zero. That is logged and replaced by a
        // scale of one, so the caller gets a usable scale rather than an exception.
        if (!Vector3Helpers.IsAnyValueNull(scale, ZeroTolerance))
            return scale;
        Log.Error($"Unexpected null value notStandardSize: {scale}");
        return Vector3.One;
    }

    public Vector3 GetStartDragScale() => startDragScale;

    /// <summary>
    /// Call at the start of a drag; later changes of the size do not alter the remembered copy.
    /// </summary>
    public void SetStartDragScale() => startDragScale = GetStandardSizeValue();

    public Color GetColorValue() => GetColorModeParameters().Value;

    /// <summary>The colour that the colour picker holds.</summary>
    public Color GetCurrentColor() => GetColorModeParameters().GetColor();

    public float GetTransparencyValue() => Get<TransparencyParameter>(ParameterType.Transparency).Value;

    /// <summary>The current shape; the invisible holder of a group reads as a model, and no shape as a cube.</summary>
    public PrefabType GetCurrentPrefabType() =>
        GetPrefabParameter().Value.PrefabType switch
        {
            PrefabType.Undefined => PrefabType.Cube,
            PrefabType.Invisible => PrefabType.CreatedModel,
            var stored => stored,
        };

    public void SaveWorldPositionInParams(Vector3 worldPosition)
    {
        // SaveParameterValueVector3 checks again, but failing here names the position in the
        // message.
        Vector3Helpers.ThrowIfNan(worldPosition, "worldPosition");
        SaveParameterValueVector3(ParameterType.Position, worldPosition);
    }

    public void SaveStandardSizeInParams(Vector3 standardSize)
    {
        Vector3Helpers.ThrowIfNan(standardSize, "standardSize");
        SaveParameterValueVector3(ParameterType.Size, standardSize);
    }

    public void SaveParameterValueVector3(ParameterType parameterType, Vector3 newValue)
    {
        Vector3Helpers.ThrowIfNan(newValue, "newValue");
        var parameter = Get<Vector3Parameter>(parameterType);
        // Out-of-range values are limited silently, so the stored value can differ from the one
        // passed in. The second check covers the bounds themselves, and nothing is stored if
        // either check throws.
        var clamped = ClampToMinMax(parameter, newValue);
        Vector3Helpers.ThrowIfNan(clamped, "newValue after clamp");
        parameter.Value = clamped;
    }

    public void SaveWorldAngleInParams(Quaternion newWorldAngle) =>
        SetParameterValueQuaternion(ParameterType.Angle, newWorldAngle);

    /// <summary>
    /// Unlike vectors, rotations have no bounds; a NaN throws before the old value is replaced.
    /// </summary>
    public void SetParameterValueQuaternion(ParameterType parameterType, Quaternion newWorldAngle)
    {
        Vector3Helpers.ThrowIfNan(newWorldAngle, "newWorldAngle");
        Get<TParameter<Quaternion>>(parameterType).Value = newWorldAngle;
    }

    public void SaveKinematicTypeInParams(KinematicType kinematicType, bool updateSelectedElements) =>
        Get<KinematicGravityParameter>(ParameterType.KinematicGravity).SetValue(kinematicType, updateSelectedElements);

    /// <summary>
    /// Uses the defaults of PrefabsHelpers: selected elements are not updated and no sound plays,
    /// but the panel highlight and the preview are still handled.
    /// </summary>
    public void SavePrefabTypeInParams(PrefabType prefabType) => PrefabsHelpers.SavePrefabTypeInParams(prefabType);

    public void SaveColorInParams(Color color, bool updateSelectedElements) =>
        GetColorModeParameters().SetValue(color, updateSelectedElements);

    public void SaveTransparencyInParams(int percentage) =>
        Get<TransparencyParameter>(ParameterType.Transparency).UpdateValue(percentage);

    public void LoadObjectsColorsParameters(ColorParams? colorParams)
    {
        // Without stored colours the current one is kept. Otherwise the picker is notified last,
        // once the parameter holds the loaded colour.
        if (colorParams is null)
            return;
        ColorParameter.LoadColor(colorParams, GetColorModeParameters());
        ColorPickersManager.Instance.ObjectsColorPickerHandler.OnColorUpdateSpecific();
    }

    /// <summary>Chooses the parent of the next elements; existing elements are never re-parented by it.</summary>
    public void SaveParentElementIdInParams(int touchedId, bool updateSelectedElements) =>
        GetParentElementParameter().SetNewParentElement(touchedId);

    /// <summary>
    /// An id of 0 stands for no parent.
    /// </summary>
    public void ResetParentElementIdInParams() => GetParentElementParameter().SetNewParentElement(0);

    /// <summary>Forgets the chosen parent when that element's id goes out of use.</summary>
    public void ConvertParentGroupIdIfNeeded(int previousElementId)
    {
        if (previousElementId == GetParentElementId())
            ResetParentElementIdInParams();
    }

    /// <summary>With <paramref name="skipPrefab"/> the current shape, the aiming depth and the selection lock are kept.</summary>
    public void InitAllParameters(bool skipPrefab)
    {
        foreach (var parameter in Parameters.Values)
        {
            // This leaves the method, not just the current round, so the resets after the loop are
            // skipped too. Parameters placed before Prefab have been initialised by then.
            if (skipPrefab && parameter.ParameterType == ParameterType.Prefab)
                return;
            parameter.Init();
        }
        ResetParentElementIdInParams();
        AimingObjectManager.Instance.ResetAimingDepth();
        SelectionManager.Instance.ResetSelectionLock();
    }

    /// <summary>
    /// Pairs with RestoreAllValues. Both hooks are empty in the base class, so only parameters that
    /// override them take part.
    /// </summary>
    public void SaveAllValues()
    {
        foreach (var parameter in Parameters.Values)
            parameter.SaveCurrentValue();
    }

    public void RestoreAllValues()
    {
        foreach (var parameter in Parameters.Values)
            parameter.RestorePreviousValue();
    }

    /// <summary>
    /// T must match the class registered for the type, otherwise the cast throws.
    /// </summary>
    private T Get<T>(ParameterType parameterType)
        where T : Parameter => (T)GetParameter(parameterType);
}
