namespace Corvane.Dominos.Placement;

/// <summary>
/// How a domino of a chain is laid: the heading of the chain at that domino, a turn about the upright axis alone, and
/// within it the domino's own orientation (standing, on its side, lying flat or leaning back). A file keeps only each
/// domino's turn, so both are read back from it: the orientation is the one whose turn, taken off the domino's,
/// leaves the domino's heading upright.
/// </summary>
public readonly record struct DominoStance(Quaternion Heading, DominoOrientationType Orientation, bool IsKnown)
{
    private const float UprightDot = 0.999f;

    private static readonly DominoOrientationType[] Orientations =
    [
        DominoOrientationType.Up,
        DominoOrientationType.Side,
        DominoOrientationType.Flat,
        DominoOrientationType.Sonimod,
    ];

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Heading);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Heading);

    public Vector3 Up => Vector3.Transform(Vector3.Up, Heading);

    /// <summary>
    /// The stance of a laid domino. One turned some other way, as a tower's or a free one, is taken as standing in its
    /// own frame, as the chain has always gone on from it.
    /// </summary>
    public static DominoStance Of(GeneratedElement element) => Of(RotationOf(element));

    public static DominoStance Of(Quaternion rotation)
    {
        foreach (var orientation in Orientations)
        {
            var heading = Quaternion.Normalize(
                rotation * Quaternion.Inverse(DominoInstantiationAngleGetter.GetInitialAngle(orientation))
            );
            if (Vector3.Transform(Vector3.Up, heading).Y > UprightDot)
                return new(heading, orientation, true);
        }
        return new(rotation, DominoOrientationType.Up, false);
    }

    /// <summary>The turn of a domino of this orientation laid along the heading.</summary>
    public static Quaternion TurnOf(Quaternion heading, DominoOrientationType orientation) =>
        heading * DominoInstantiationAngleGetter.GetInitialAngle(orientation);

    /// <summary>How far this domino reaches above and below its centre, along the heading's upright axis.</summary>
    public float HalfHeightOf(Vector3 scale) => HalfHeight(Orientation, scale);

    /// <summary>How far this domino reaches to each side of its centre, across the heading.</summary>
    public float HalfWidthOf(Vector3 scale) => HalfWidth(Orientation, scale);

    /// <summary>How far a domino of this orientation reaches above and below its centre.</summary>
    public static float HalfHeight(DominoOrientationType orientation, Vector3 scale) =>
        HalfExtent(orientation, scale, Vector3.Up);

    /// <summary>How far a domino of this orientation reaches ahead of and behind its centre, along the heading.</summary>
    public static float HalfLength(DominoOrientationType orientation, Vector3 scale) =>
        HalfExtent(orientation, scale, Vector3.UnitZ);

    /// <summary>How far a domino of this orientation reaches to each side of its centre, across the heading.</summary>
    public static float HalfWidth(DominoOrientationType orientation, Vector3 scale) =>
        HalfExtent(orientation, scale, Vector3.UnitX);

    // Half the size of a box of this orientation along one axis of the heading's frame.
    private static float HalfExtent(DominoOrientationType orientation, Vector3 scale, Vector3 axis)
    {
        var turn = DominoInstantiationAngleGetter.GetInitialAngle(orientation);
        return 0.5f
            * (
                MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitX, turn), axis)) * scale.X
                + MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.Up, turn), axis)) * scale.Y
                + MathF.Abs(Vector3.Dot(Vector3.Transform(Vector3.UnitZ, turn), axis)) * scale.Z
            );
    }

    private static Quaternion RotationOf(GeneratedElement element) =>
        element.GameObject1 is { } pose && pose.Exists() ? pose.Transform.Rotation : element.Rotation;
}
