/*
 * Turns the selected elements by an angle in degrees and keeps the rings and number boxes in step.
 * GetAmount turns pointer movement into signed degrees, using GetSense for the direction, and
 * InnerAct applies such an angle through OnUpdateFactory. EndOfDragSpecificActions then resets the
 * rings and refreshes what depends on the orientation. Constructing an instance already acts on
 * the scene: it has the selection note its starting angle and position, so create one when a turn
 * begins, not ahead of it.
 */
namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>Turns the selection by a ring, or by the angles that a quarter-turn button hands in.</summary>
public sealed class RotateElementsExecutor : DragableButtonExecutor
{
    private const float QuarterTurn = 90;
    private const float SnapToQuarterAbove = 87;

    public RotateElementsExecutor(
        DragDirection dragDirection,
        DimensionType dimensionType,
        string buttonName,
        ActionType actionType,
        List<string> notHiddenButtons
    )
        : base(dragDirection, dimensionType, buttonName, actionType, notHiddenButtons)
    {
        SelectedElements.Instance.ExecuteOnSelectedElements(
            element => element.SetStartDragAngleAndPosition(),
            executeOnFirstChild: true
        );
        SelectedElement?.SetStartDragAngleAndPosition();
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);
        TerrainBaker.Instance.RebakeNeeded();
    }

    private static Buttons3DAngleSetter Rings => Buttons3DAngleSetter.Instance;
    /// <summary>
    /// Evaluated on each use, so axis, sense and ring follow the current mode even if it changes
    /// between calls.
    /// </summary>
    private static bool IsGlobal => RotateTypeManager.Instance.IsGlobalAndIsInRotateView();

    public override void InnerAct(float angleInDegrees)
    {
        // A NaN is stopped here, before it can reach the elements' angles or the integer cast
        // below.
        if (Vector3Helpers.IsNan(angleInDegrees))
        {
            Log.Error($"angleInDegrees is Nan {angleInDegrees}");
            return;
        }
        OnUpdateFactory.ExecuteAndSave(
            new OnDragAngleParamUpdater(ParameterType.Angle),
            new FromPreviousValueDimensionAndAmount_AngleSetter(angleInDegrees, true, true),
            new(angleInDegrees, 0),
            ActionCommandType.Angle
        );
        InputFieldsManager.Instance.UpdateInputFieldsVisibilityPositionsAndValues(true);

        // The cast drops the fraction towards zero, so 12.9 shows as 12 on the ring while the
        // elements get 12.9. Outside global mode, X keeps its sign and the other axes are negated:
        // 30 about Y turns the ring by -30.
        var whole = (int)angleInDegrees;
        if (IsGlobal)
            Rings.Rotate(AngleComputer.Instance.GetDimensionTypeOnDim(DimensionType), whole);
        else
            Rings.Rotate(DimensionType, DimensionType == DimensionType.X ? whole : -whole);
    }

    protected override float GetAmount()
    {
        var angle =
            GetSense()
            * (
                DimensionType == DimensionType.Z
                    ? GetClockwiseSweep()
                    : GetDraggedDistanceOnDimensionAxis(Game.RotationElementCoeff)
            );
        // Beyond 87 degrees the result is a quarter turn with the sign kept: 88 gives 90, -120
        // gives -90, and exactly 87 stays 87. One drag therefore yields at most 90 degrees either
        // way.
        return MathF.Abs(angle) > SnapToQuarterAbove ? MathF.CopySign(QuarterTurn, angle) : angle;
    }

    // Turning about X is a drag along Y, and turning about Y a drag along X.
    protected override Vector3 GetWorldAxis(GeneratedElement element)
    {
        var isAboutX = DimensionType == DimensionType.X;
        if (IsGlobal)
            return isAboutX ? Game.Gizmo.Root.Transform.Up : Game.Gizmo.Root.Transform.Right;
        return GetOwnAxis(element, isAboutX ? Rings.DimensionTypeOnY : Rings.DimensionTypeOnX);
    }

    protected override void EndOfDragSpecificActions()
    {
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        TargetManager.Instance.UpdateTargetCenter3DUISize();
        TargetManager.Instance.UpdateTargetPositionIfNeeded(false);
        Rings.ResetAngle();
    }

    /// <summary>
    /// Z outside global mode needs no correction, because the sweep around the button already
    /// carries its direction.
    /// </summary>
    private int GetSense() =>
        IsGlobal ? AngleComputer.Instance.GetSenseOnDim(DimensionType)
        : DimensionType == DimensionType.X ? -Rings.SenseOnY
        : DimensionType == DimensionType.Y ? Rings.SenseOnX
        : 1;

    /// <summary>
    /// Compares the arms from the button's origin to the drag's start and to the pointer, so only
    /// the direction of the pointer counts, not its distance.
    /// </summary>
    private float GetClockwiseSweep() =>
        -Vector2.SignedAngle(
            DragStartPosition - OriginButtonScreenPosition,
            PointerPosition - OriginButtonScreenPosition
        );
}
