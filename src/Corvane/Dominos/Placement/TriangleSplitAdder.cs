namespace Corvane.Dominos.Placement;

/// <summary>Two dominos that open like a V from the source, each starting a branch.</summary>
public sealed class TriangleSplitAdder : SplitAdder
{
    /// <summary>The sideways shift of each domino, as a share of a domino's width.</summary>
    public const float TriangleMiniShiftCoeff = 0.05f;

    /// <summary>How far each domino turns; they are placed by a turn of 60°, a little more than they turn.</summary>
    public const float TriangleAngle = 57.6f;

    private const float PlacingAngle = 60;

    protected override void GetElementsToGenerateInner()
    {
        if (GoOnStraightWithoutRoom() is { } straight)
        {
            AdderManager.Instance.SetElementToSelect(straight);
            return;
        }
        if (MakeDomino(-1) is not { } left)
            return;
        AdderManager.Instance.SetElementToSelect(left);
        AddElementToFutureCurrentElements(left, true);
        var right = MakeDomino(1)!;
        AddElementToFutureCurrentElements(right, false);
        AddToRetrievedElements([left, right]);
    }

    private GeneratedElement? MakeDomino(int sign)
    {
        if (CurrentElement?.GameObject1 is not { } pose || !pose.Exists())
            return null;
        var size = DominosDataMB.DominoSize;
        var helper = TransformHelper.Instance;
        var heading = DominoStance.Of(CurrentElement).Heading;
        helper.InitPositionAndRotation(pose.Transform.Position, heading);
        helper.TranslateForward(size.Z * 0.5f);
        var pivot = helper.GetWorldPosition();
        // Each domino swings about a front corner of the source: the corners of a wider one, as a big domino, stand
        // further out, and swung about a standard domino's the dominos stood in it.
        var stance = DominoStance.Of(CurrentElement);
        var wider = stance.HalfWidthOf(CurrentElement.StandardWorldScale) - stance.HalfWidthOf(size);
        helper.TranslateLateral((size.X * 0.5f + MathF.Max(0, wider)) * sign);
        helper.InitInnerTransformPosition(pivot);
        helper.RotateY(sign * PlacingAngle);
        var inner = helper.GetInnerTransform();

        var domino = InitElementAsDefaultDomino();
        domino.RealCenterWorldPosition =
            inner.Position
            + inner.Forward * (size.Z * 0.5f)
            + inner.Right * (sign * size.X * TriangleMiniShiftCoeff)
            + Vector3.Up * DominoInstantiationPositionGetter.GetVerticalShift(CurrentElement, size);
        domino.LocalAngle = DominoStance.TurnOf(
            heading * Quaternion.FromEuler(0, sign * TriangleAngle, 0),
            Data.CurrentOrientationType
        );
        return domino;
    }
}
