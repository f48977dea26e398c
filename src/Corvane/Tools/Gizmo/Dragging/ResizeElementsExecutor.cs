namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Stretches the selection by a bar, or scales it by the corner.</summary>
public sealed class ResizeElementsExecutor : DragableButtonExecutor
{
    private const float DiagonalInPixels = 150;

    private readonly DimensionType resizedDimension;
    private readonly int sign;
    private readonly bool isReversed;

    /// <param name="sign">The side of the axis that the handle is on.</param>
    /// <param name="sign2">The opposite of <paramref name="sign"/> for the handles whose sense is stored inverted.</param>
    public ResizeElementsExecutor(
        DragDirection dragDirection,
        DimensionType dimensionType,
        string buttonName,
        ActionType actionType,
        int sign,
        int sign2
    )
        : base(dragDirection, dimensionType, buttonName, actionType)
    {
        this.sign = sign;
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        SelectedElements.Instance.RecomputeHasSomeSelectedElementAtLeastAChildWhichIsNotTheOnlyElement();

        // A model with its children only ever grows evenly.
        var isGroup = ParentChildAccess.Instance.ShouldResizeChildren();
        resizedDimension = isGroup ? DimensionType.XYZ : dimensionType;
        isReversed = isGroup ? sign + sign2 == 0 : dimensionType is DimensionType.Y or DimensionType.Z;
        SelectedElements.Instance.ExecuteOnSelectedElements(
            element => element.SetStartDragScale(),
            executeOnFirstChild: true
        );
        GeneratedElementsManager.Instance.GetTargetedObjects(false, out var targets);
        targets.ForEach(target => Buttons3DDefiner.GetHandledElement(target).SetStartDragScale());
    }

    /// <summary>Moves the scale that a model was given as a whole into the sizes and positions of its elements.</summary>
    public static void FixSelectedElementsSizeAndPositionParameters()
    {
        foreach (
            var element in SelectedElements
                .Instance.GetActiveSelectedElements()
                .FindAll(each => !each.AnyParentIsSelected())
        )
        {
            var top = element;
            GeneratedElementsManager.ApplyOnParentIfSingleChildAndApplyOnChildren(ref top);
            FixBranchSizeAndPositionParameters(top);
        }
    }

    public static void FixBranchSizeAndPositionParameters(GeneratedElement top)
    {
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var branch, top.Id);
        FixElementsSizeAndPositionParameters(branch, top.ParentId);
    }

    /// <summary>
    /// Repairs the listed elements only: walking the registry's tree instead would take in every trunk beside them,
    /// such as a gun's holder that hangs in the scene under a character it is no part of.
    /// </summary>
    public static void FixElementsSizeAndPositionParameters(List<GeneratedElement> elements, int intialParentId)
    {
        List<GeneratedElement> parentsFirst = [];
        GeneratedElementsManager.Instance.ExecuteOnParentThenChildren(
            elements,
            parentsFirst.Add,
            allParentsFirst: true,
            forceUseElementsFromList: true,
            intialParentId
        );
        parentsFirst.ForEach(GEPositionHelpers.ResetPositionsAndSizeFromTransforms);
        parentsFirst.ForEach(GEPositionHelpers.ResetGOSizeTo111);
        parentsFirst.ForEach(GEPositionHelpers.ResetPositionSizeFromSavedValues);
    }

    public override void InnerAct(float amount)
    {
        Vector3Helpers.ThrowIfNan(amount, nameof(amount));
        OnUpdateFactory.ExecuteAndSave(
            new OnDragSizeParamUpdater(ParameterType.Size, true, resizedDimension, sign, DragDirection),
            new FromPreviousValueDimensionsAndAmount_SizeSetter(amount, true, resizedDimension, sign, DragDirection),
            new(amount, 0),
            ActionCommandType.Resize
        );
        TerrainBaker.Instance.RebakeNeeded();
    }

    // Whatever moved the elements since, the drag starts from where they really are.
    protected override void StartDragAction()
    {
        base.StartDragAction();
        SelectedElements
            .Instance.GetSelectedElementsAndSubElements()
            .ForEach(element => GEPositionHelpers.ResetPositionsAndShiftFromTransforms(element));
    }

    protected override Vector2? ComputeScreenAxis() =>
        DimensionType switch
        {
            DimensionType.XYZ => new Vector2(DiagonalInPixels),
            DimensionType.XZ => DragStartPosition - OriginButtonScreenPosition,
            _ => base.ComputeScreenAxis(),
        };

    protected override float GetAmount()
    {
        var distance = GetDraggedDistanceOnDimensionAxis(DepthAtStart * Game.ResizeElementCoeff);
        var outward =
            sign
            * (DimensionTypeHelpers.IsXYZ(DimensionType) ? SelectedElement?.Sense ?? 1 : 1)
            * (isReversed ? -1 : 1);

        // A whole model grows in proportion to its size, by a bar as by the corner, so both are damped alike:
        // undamped, its face would run ahead of the pointer.
        var damping = DimensionTypeHelpers.IsXYZ(resizedDimension) ? 1 : Game.ResizeMultiDimensionCoeff;
        return distance * outward * damping * Game.NewSizeCoeff;
    }

    protected override void EndOfDragSpecificActions()
    {
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        if (ParentChildAccess.Instance.ShouldResizeChildren())
            FixSelectedElementsSizeAndPositionParameters();
        SelectedElements.Instance.ExecuteOnSelectedElements(element => KinematicHelpers.UpdateMass(element, true));
    }
}
