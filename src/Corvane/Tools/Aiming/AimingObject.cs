/*
 * Carries the pose and look that the next element will take. Position and rotation go on this
 * object's own transform, while size, colour and transparency go on AimingPrefab, the hidden shape
 * it lends. Depth and Position work out where the anchor stands, and the other values are read
 * from ParametersValuesManager, so parameters must be saved before the setters here are called.
 */
namespace Corvane.Tools.Aiming;

/// <summary>The anchor of the next creation. It has a full pose, shape and colour, but is never drawn.</summary>
public sealed class AimingObject : BaseBehaviour
{
    /// <summary>
    /// In percent: SetTransparency divides by 100, so the accessor receives 0.7.
    /// </summary>
    private const float InitTransparency = 70;

    /// <summary>
    /// Must be assigned before Start, which colours and scales it. SetPrefab replaces it when the
    /// shape changes.
    /// </summary>
    public SceneObject AimingPrefab { get; set; } = null!;
    public AimingObjectDepth Depth { get; } = new();
    public AimingObjectPosition Position => field ??= new(this);

    private static ParametersValuesManager Values => ParametersValuesManager.Instance;

    /// <summary>
    /// NaN throws, but a size with a component near zero is only logged and the shape keeps its
    /// last scale.
    /// </summary>
    public void SetSizeOnAimingPrefabFromParams()
    {
        var size = Values.GetNotStandardSize();
        Vector3Helpers.ThrowIfNan(size, "notStandardSize");
        if (Vector3Helpers.IsAnyValueNull(size, 0.0001f))
            Log.Error("unexpected null value notStandardSize: " + size);
        else
            AimingPrefab.Transform.LocalScale = size;
    }

    public void SetAngle()
    {
        var angle = Values.GetWorldAngleValue();
        if (Vector3Helpers.IsNan(angle))
            Log.Error("angle is Nan " + angle);
        else
            Transform.Rotation = angle;
    }

    public void SetPrefab(PrefabType prefabType)
    {
        // A model has no single shape to lend, and building one here would add it to the creation.
        if (prefabType == PrefabType.CreatedModel)
            return;
        // A property cannot be passed by ref, so a local carries the shape, and AimingPrefab
        // changes only if the conversion succeeds.
        var shape = AimingPrefab;
        if (
            !PrefabConverter.Instance.ConvertPrefab(
                Values.GetStandardSizeValue(),
                Owner,
                ref shape,
                prefabType,
                Constants.UndefinedId,
                null,
                false
            )
        )
            return;
        AimingPrefab = shape;
        shape.SetActive(false);
    }

    public void SetColor(Color color) => ColorAccessor.Instance.Set(AimingPrefab, color);

    public void SetColor() => SetColor(ElementColorizer.GetColor());

    /// <summary>In percent.</summary>
    public void SetTransparency(float transparency) => new TransparencyAccessor().Set(AimingPrefab, transparency / 100);

    /// <summary>
    /// Creates from the remembered screen point, not from the anchor's transform, so Click2D has to
    /// be kept in step with it.
    /// </summary>
    public void CreateElementOnCurrentAimingPosition() =>
        CreateElementsFactory.Instance.CreateCreateElementCommand(Position.Click2D, true);

    protected override void Start()
    {
        SetColor();
        SetSizeOnAimingPrefabFromParams();
        SetTransparency(InitTransparency);
        ToolModesManager.Instance.ClearPreviousToolMode();
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }
}
