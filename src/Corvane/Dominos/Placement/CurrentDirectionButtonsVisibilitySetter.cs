namespace Corvane.Dominos.Placement;

/// <summary>Shows only the direction buttons whose place is free.</summary>
public sealed class CurrentDirectionButtonsVisibilitySetter
{
    private static DominosDataMB Data => DominoManager.Instance.Data;

    public void UpdateDirectionButtonsVisibility()
    {
        var remembered = Data.CurrentDirectionType;
        foreach (var direction in Enum.GetValues<DominoDirectionType>())
        {
            var isFree = !SetDirectionAndTestIfExistAnElementAtTargetPosition(direction);
            DominoManager.Instance.DominosMB.GetDirectionButtonGO(direction)?.SetActive(isFree);
        }
        Data.SetDominoDirection(remembered);
    }

    public static bool SetDirectionAndTestIfExistAnElementAtTargetPosition(DominoDirectionType direction)
    {
        Data.SetDominoDirection(direction);
        return ExistAnElementAtTargetPosition(direction);
    }

    /// <summary>
    /// Whether a domino already stands where the first element of the next step would, or that place is in the ground,
    /// as below a domino that stands on it: a domino laid there was out of sight, and burst out of the ground in play.
    /// </summary>
    public static bool ExistAnElementAtTargetPosition(DominoDirectionType direction)
    {
        var first = AdderManager.Instance.GetElementsToGenerate().FirstOrDefault();
        if (first is null)
        {
            Log.Error("Unexpected no element for directionTyp: " + direction);
            return false;
        }
        // A domino of the chain hangs from nothing, so its turn in the world is the turn it is given.
        return GeneratedElementsManager.Instance.FirstActiveSimilarElement(
                first.PrefabType,
                first.RealCenterWorldPosition,
                first.LocalAngle,
                first.StandardWorldScale
            )
                is { IsFake: false, IsGoingAway: false }
            || IsInsideADominoThere(first)
            || IsInTheGround(first);
    }

    // Its centre lower than half its thinnest side above the ground, as a step of stairs that would sink into it.
    private static bool IsInTheGround(GeneratedElement next)
    {
        var size = next.StandardWorldScale;
        return next.RealCenterWorldPosition.Y < MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f - GroundMargin;
    }

    private const float GroundMargin = 0.0001f;

    // Two dominos touch face to face, as on a step or side by side in a split, without standing in each other.
    private const float TouchMargin = 0.002f;

    /// <summary>
    /// Whether the piece would stand in one of the table, deeper than a touch. Not only a domino turned a little from one
    /// that stands there: where a ring closes over the straight dominos that led into it, or a new chain crosses an older
    /// one, the next domino would stand half inside an older one, and in play both chains jammed there.
    /// </summary>
    public static bool IsInsideADominoThere(GeneratedElement next)
    {
        var box = new Box(next.RealCenterWorldPosition, next.LocalAngle, next.StandardWorldScale);
        return GeneratedElementsManager.Instance.Elements.Values.Any(standing =>
            standing is { IsActive: true, IsFake: false, IsGoingAway: false }
            && standing.PrefabType == next.PrefabType
            && box.Overlaps(new(standing.RealCenterWorldPosition, standing.WorldAngle, standing.StandardWorldScale))
        );
    }

    /// <summary>A domino's box: its centre, its turn and its size along its own axes.</summary>
    private readonly record struct Box(Vector3 Centre, Quaternion Turn, Vector3 Size)
    {
        private Vector3 Axis(int index) =>
            index switch
            {
                0 => Turn * Vector3.Right,
                1 => Turn * Vector3.Up,
                _ => Turn * Vector3.Forward,
            };

        private float HalfWidthAlong(Vector3 direction) =>
            (
                Size.X * MathF.Abs(Vector3.Dot(Axis(0), direction))
                + Size.Y * MathF.Abs(Vector3.Dot(Axis(1), direction))
                + Size.Z * MathF.Abs(Vector3.Dot(Axis(2), direction))
            ) * 0.5f;

        /// <summary>Whether the two boxes go into each other deeper than a touch, by the separating axes of two boxes.</summary>
        public bool Overlaps(Box other)
        {
            for (var i = 0; i < 3; i++)
            {
                if (IsSeparatedAlong(Axis(i), other) || IsSeparatedAlong(other.Axis(i), other))
                    return false;
                for (var j = 0; j < 3; j++)
                {
                    var across = Vector3.Cross(Axis(i), other.Axis(j));
                    if (across.Length() > MinimumAxisLength && IsSeparatedAlong(Vector3.Normalize(across), other))
                        return false;
                }
            }
            return true;
        }

        private bool IsSeparatedAlong(Vector3 axis, Box other) =>
            MathF.Abs(Vector3.Dot(other.Centre - Centre, axis))
            > HalfWidthAlong(axis) + other.HalfWidthAlong(axis) - TouchMargin;

        // Two axes almost alike give no separating axis of their own.
        private const float MinimumAxisLength = 0.0001f;
    }
}
