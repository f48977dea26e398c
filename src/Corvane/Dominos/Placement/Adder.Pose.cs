namespace Corvane.Dominos.Placement;

// Where the source stands and how it is turned, and the turns that the adders give their dominos.
public abstract partial class Adder
{
    private static TransformHelper Helper => TransformHelper.Instance;

    protected Vector3 GetCurrentPosition() => CurrentElement?.GO1Position() ?? ChainStart.Position;

    // How the source is laid; none with no domino left to go on from.
    private DominoStance? CurrentStance => CurrentElement is { } source ? DominoStance.Of(source) : null;

    // The chain's own directions at the source: a domino on its side or lying flat still leads the chain along the
    // ground.
    protected Vector3 CurrentForward() => CurrentStance?.Forward ?? Vector3.UnitZ;

    protected Vector3 CurrentRight() => CurrentStance?.Right ?? Vector3.UnitX;

    protected Vector3 CurrentUp() => CurrentStance?.Up ?? Vector3.Up;

    /// <summary>Where the source's centre would be if it stood upright on the ground that it rests on.</summary>
    protected Vector3 GetCurrentStandingPosition()
    {
        if (CurrentElement is not { } source)
            return ChainStart.Position;
        var scale = source.StandardWorldScale;
        var stance = DominoStance.Of(source);
        return source.GO1Position() + Vector3.Up * (scale.Y * 0.5f - stance.HalfHeightOf(scale));
    }

    /// <summary>The turn of a domino of the chosen orientation, along the chain turned by the angle.</summary>
    protected Quaternion GetNextDominoAngle(float angleInDegrees) =>
        DominoStance.TurnOf(GetCurrentElementPlusAngle(angleInDegrees), Data.CurrentOrientationType);

    /// <summary>The turn of a domino of the chosen orientation along the chain's heading at the source.</summary>
    protected Quaternion GetNextDominoAngle() =>
        DominoStance.TurnOf(CurrentStance?.Heading ?? Quaternion.Identity, Data.CurrentOrientationType);

    protected Vector3 DefaultForwardShift() => CurrentForward() * (Data.NextPieceTranslateCoeff * 2 * CurrentSize.Z);

    protected Vector3 DefaultUpShift() => CurrentUp() * CurrentSize.Y;

    /// <summary>The chain's heading at the source, turned further about the upright axis; mirrored on the right branch.</summary>
    protected Quaternion GetCurrentElementPlusAngle(float angleInDegrees)
    {
        PlaceHelperAtSource();
        Helper.RotateY(side == Side.Right ? -angleInDegrees : angleInDegrees);
        return Helper.GetAngle();
    }

    protected Quaternion GetCurrentElementPlusCurrentAngle() => GetCurrentElementPlusAngle(Data.GetAngle());

    protected Quaternion Get90DegreesAngle(int sign) =>
        (CurrentElement?.Rotation ?? Quaternion.Identity) * Quaternion.FromEuler(0, sign * 90, 0);

    /// <summary>A domino laid flat across the source, as a step or a lintel, turned by the angle.</summary>
    protected Quaternion ComputeStepAngle(float angleInDegrees)
    {
        PlaceHelperAtSource();
        Helper.RotateX(90);
        Helper.RotateZ(90 - angleInDegrees);
        return Helper.GetAngle();
    }

    private void PlaceHelperAtSource()
    {
        if (CurrentElement?.GameObject1 is { } pose && pose.Exists())
            Helper.InitPositionAndRotation(pose.Transform.Position, DominoStance.Of(CurrentElement).Heading);
        else
            Helper.InitToWorld();
    }
}
