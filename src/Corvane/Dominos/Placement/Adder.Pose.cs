namespace Corvane.Dominos.Placement;

// Where the source stands and how it is turned, and the turns that the adders give their dominos.
public abstract partial class Adder
{
    private static TransformHelper Helper => TransformHelper.Instance;

    protected Vector3 GetCurrentPosition() => CurrentElement?.GO1Position() ?? ChainStart.Position;

    protected Vector3 CurrentForward() => CurrentElement?.Forward() ?? Vector3.UnitZ;

    protected Vector3 CurrentRight() => CurrentElement?.Rightward() ?? Vector3.UnitX;

    protected Vector3 CurrentUp() => CurrentElement?.Upward() ?? Vector3.Up;

    protected Vector3 DefaultForwardShift() => CurrentForward() * (Data.NextPieceTranslateCoeff * 2 * CurrentSize.Z);

    protected Vector3 DefaultUpShift() => CurrentUp() * CurrentSize.Y;

    /// <summary>The source's turn, turned further about its own upright axis; mirrored on the right branch.</summary>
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
            Helper.InitPositionAndRotation(pose.Transform.Position, pose.Transform.Rotation);
        else
            Helper.InitToWorld();
    }
}
