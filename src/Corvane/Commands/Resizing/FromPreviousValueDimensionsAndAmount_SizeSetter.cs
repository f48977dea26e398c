/*
 * Turns a drag amount into a new size and centre for each element. GetNewValue picks the axes,
 * scales the amount into growth, lets NewSizeComputer bound and snap the size, and then derives
 * the centre from that final size. Do applies the offered values through the base class and,
 * outside undo and redo, refreshes the buttons, fields and markers that show the size. The size is
 * measured from the start of the drag, but the centre from PreviousValue, which must therefore be
 * set before GetNewValue runs.
 */
namespace Corvane.Commands.Resizing;

/// <summary>Resizes by a drag, measured from where it began, and keeps the face opposite the dragged one in place.</summary>
/// <param name="useDimensionOnElement">The axis is the one that a handle marked on the element, not the size parameter's.</param>
/// <param name="sign">The side of the element that is dragged.</param>
public sealed class FromPreviousValueDimensionsAndAmount_SizeSetter(
    float amount,
    bool useDimensionOnElement,
    DimensionType dimensionType,
    int sign,
    DragDirection dragDirection
) : SizeSetter
{
    private const float ResizeWithDepthCoeff = 0.01f;

    private static ErrorOnce missingDimensionError;
    /// <summary>
    /// Set by GetNewValue and read by ShowNewSize, so it holds the axis count of the element
    /// handled last.
    /// </summary>
    private int nbDimensions;

    private bool IsOnSeveralAxes => dimensionType is DimensionType.XYZ or DimensionType.XZ;

    /// <summary>Moves an object so that a change of size shows on one side only.</summary>
    public static void ShiftElementPosition(
        int elementSense,
        DimensionType elementDimensionType,
        SceneObject gameObject,
        DragDirection dragDirection,
        Vector3 previousSize,
        Vector3 newSize,
        int sign,
        float meshCoeff,
        float coeff
    ) =>
        gameObject.Transform.Translate(
            GetShiftPositionAmount(elementSense, elementDimensionType, dragDirection, newSize - previousSize, sign)
                / meshCoeff
                / coeff
        );

    /// <summary>
    /// Adding the axis keeps drags with different dimension types from counting as similar actions.
    /// </summary>
    public override string GetIsSimilarActionString() => base.GetIsSimilarActionString() + dimensionType;

    public override bool GetNewValue(GeneratedElement element)
    {
        // Refused here because NewSizeComputer throws on NaN.
        if (Vector3Helpers.IsNan(amount))
            return Refuse($"amount is Nan {amount}");
        var ratio = 1f;
        // GetDimensions comes first because it may also update the shared size parameter. For an
        // element marked XYZ the ratio lookup is skipped and the ratio stays 1.
        if (
            GetDimensions(element) is not { } dimensions
            || (element.DimensionType != DimensionType.XYZ && !PrefabHelpers.GetPrefabRatioOnDim(element, out ratio))
        )
            return false;
        nbDimensions = DimensionTypeHelpers.GetNbDimensions(dimensions);

        var sides = ResizeTypeManager.Instance.IsSymetricalResize ? 2 : 1;
        // A symmetrical resize moves both faces, so the size grows twice as much. With ratio 1,
        // screen ratio 1 and amount 50, the growth is 0.5, or 1 when symmetrical.
        var growth = ratio * amount * ResizeWithDepthCoeff * sides * MathF.Sqrt(ScreenOrientationC.ScreenRatio);
        // The amount counts from the start of the drag, so the start scale is the base; using the
        // current scale would add the earlier growth again at each update.
        var size = NewSizeComputer.ComputeNewStandardWorldScaleSizeFromPreviousValueDimensionsAndAmount(
            element.StartDragStandardScale,
            growth,
            dimensions,
            ParentChildAccess.Instance.ShouldResizeChildren()
                ? NewSizeComputer.SmallestSideOfItsParts(element, element.StartDragStandardScale)
                : null
        );
        // Clamped before the centre is computed, so that the shift matches the size that is really
        // offered.
        if (element.IsAPlane() && !element.HasChildren())
            size = PlanePrefab.ClampPlaneLocalScale(size);
        return Offer(new(size, GetNewCenter(element, size), ParentChildAccess.Instance.ShouldResizeChildren()));
    }

    public override void Do(SizeParameters newValue, GeneratedElement element)
    {
        base.Do(newValue, element);
        // Undo and redo only apply the stored values; this also keeps them from changing the
        // default size for later markers.
        if (!CommandsManager.Instance.IsUndoingOrRedoing)
            ShowNewSize(element, newValue.StandardWorldScale);
    }

    private static Vector3 GetShiftPositionAmount(
        int elementSense,
        DimensionType axis,
        DragDirection dragDirection,
        Vector3 growth,
        int sign
    )
    {
        if (!DimensionTypeHelpers.IsXYZ(axis))
            return Vector3.Zero;

        // The sense of a vertical handle's axis is stored inverted.
        var side = elementSense * sign * (dragDirection == DragDirection.Y ? -1 : 1);
        // The direction vector masks the growth to one axis and side gives it a sign. For the X
        // axis, growth (0.5, 0, 0), sense 1 and sign -1, a drag that is not vertical gives -0.5 on
        // X and a vertical one gives +0.5.
        return DimensionTypeHelpers.GetDirectionVector(axis) * growth * side;
    }

    private Dictionary<DimensionType, bool>? GetDimensions(GeneratedElement element)
    {
        var parameter = ParametersValuesManager.Instance.GetSizeParameter();
        if (useDimensionOnElement)
        {
            // A handle for several axes overrides the axis marked on the element.
            var chosen = IsOnSeveralAxes ? dimensionType : element.DimensionType;
            if (chosen == DimensionType.Undefined)
            {
                missingDimensionError.Report(
                    $"Unexpected dimensionType on element {element.Id} dimensionType: {chosen}"
                );
                return null;
            }
            // Writes to the shared size parameter, so the choice outlasts this call.
            parameter.SetDimension(chosen);
        }
        return parameter.SizeCurrentDimensionTypes;
    }

    private Vector3 GetNewCenter(GeneratedElement element, Vector3 size)
    {
        var center = element.RealCenterWorldPosition;
        // The centre stays when growth is spread over both sides or several axes, since no single
        // face is being dragged.
        if (
            ResizeTypeManager.Instance.IsSymetricalResize
            || IsOnSeveralAxes
            || !DimensionTypeHelpers.IsXYZ(element.DimensionType)
        )
            return center;
        // Uses the growth since the previous value, because the current centre already contains
        // the earlier shifts. If the side went from 2 at the start to 2.5 and is now 3, only 0.5
        // counts here.
        var shift = GetShiftPositionAmount(
            element.Sense,
            element.DimensionType,
            dragDirection,
            size - PreviousValue.StandardWorldScale,
            sign
        );
        // Converts growth in size into distance. With a product of 2, a growth of 0.5 moves the
        // centre by 0.25, and that half is what holds the opposite face still.
        var sizePerStep =
            PrefabHelpers.GetPrefabShapeCoeff(element.PrefabType) * DimensionTypeHelpers.GetCoeffOnDimension(element);
        // The shift lies along the element's own axis, so it is rotated into world space before it
        // is added.
        return center + element.GameObject1.Transform.Rotation * (shift / sizePerStep);
    }

    private void ShowNewSize(GeneratedElement element, Vector3 size)
    {
        NavMeshAgentsUpdater.Instance.UpdateNavMeshAgentBaseOffsetAndAddHighlighting(element);
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        InfoManager.Instance.SetSizeInfo(size, nbDimensions, element.PrefabType);
        AimingObjectManager.Instance.SetSize(size);
        Buttons3D_UIPositionAndScaleSetter.Instance.Set3DButtonsUI_CenterPositionAndSize();
        Buttons3DSizeAndPositionComputer.Instance.Compute3DButtonsSizeAndPosition();
        InputFieldsValuesSetter.Instance.SetInputFields(element);
        InputFieldsPositionerAndVisibilitySetter.Instance.UpdateInputFieldsPositionsAndVisibility();
        // The line runs through the marker, whose centre may just have moved.
        if (element.IsACheckpointOrWaypoint())
            CheckpointsLineRenderer.Instance.UpdateCheckpointsLine();
        TrackVisualsSizeManager.Instance.UpdateDefaultVisualSizeIfNeeded(element, size);
    }
}
