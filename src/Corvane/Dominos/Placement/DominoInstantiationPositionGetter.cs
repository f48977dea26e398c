namespace Corvane.Dominos.Placement;

/// <summary>Says where the next single domino stands, from the current one and the chosen direction.</summary>
public static class DominoInstantiationPositionGetter
{
    private static DominosDataMB Data => DominoManager.Instance.Data;
    private static TestDataMB Tuning => TestDataMB.Instance;
    private static Vector3 Size => ParametersValuesManager.Instance.GetSizeParameter().Value;

    public static Vector3 GetInstantiationWorldPosition(GeneratedElement? currentElement)
    {
        switch (Data.CurrentDirectionType)
        {
            case DominoDirectionType.Forward:
                return GetForwardPosition(currentElement, 1);
            case DominoDirectionType.Backward:
                return GetForwardPosition(currentElement, -1);
            case DominoDirectionType.Leftward:
                return GetRightwardPosition(currentElement, -1);
            case DominoDirectionType.Rightward:
                return GetRightwardPosition(currentElement, 1);
            case DominoDirectionType.Upward:
                return GetUpwardPosition(currentElement, 1);
            case DominoDirectionType.Downward:
                return GetUpwardPosition(currentElement, -1);
            default:
                Log.Info("Not defined for " + Data.CurrentDirectionType);
                return GetForwardPosition(currentElement, 1);
        }
    }

    public static Vector3 GetForwardPosition(GeneratedElement? current, int sign) =>
        GetPositionAfterCurrentElement(current, sign);

    public static Vector3 GetUpwardPosition(GeneratedElement? current, int sign) =>
        current is null
            ? ChainStart.Position
            : current.GO1Position() + current.Upward() * (current.StandardWorldScale.Y * sign);

    public static Vector3 GetRightwardPosition(GeneratedElement? current, int sign) =>
        current is null
            ? ChainStart.Position
            : current.GO1Position()
                + current.Rightward() * ((current.StandardWorldScale.X + Tuning.MiniSizeSpacing * 10) * sign);

    /// <summary>The next place straight ahead (or behind), at the height that the size asks for.</summary>
    public static Vector3 GetPositionAfterCurrentElement(GeneratedElement? current, int sign)
    {
        if (current is null)
            return ChainStart.Position;
        var size = Size;
        return current.GO1Position()
            + Vector3.Up * GetVerticalShift(current, size)
            + current.Forward() * (sign * GetSpacing(current, size));
    }

    public static float GetVerticalShift(GeneratedElement? current, Vector3 size)
    {
        var height = (current ?? DominoManager.Instance.CurrentDominoElement)?.StandardWorldScale.Y ?? size.Y;
        switch (Data.CurrentOrientationType)
        {
            case DominoOrientationType.Flat:
                return (size.Z - height) * 0.5f;
            case DominoOrientationType.Side:
                return (size.X - height) * 0.5f;
            // A leaning domino is an upright one tipped over on its bottom edge, so it rises as an upright one does.
            case DominoOrientationType.Up:
            case DominoOrientationType.Sonimod:
                return (size.Y - height) * 0.5f;
            default:
                Log.Error("Not defined for orientationType " + Data.CurrentOrientationType);
                return (size.Y - height) * 0.5f;
        }
    }

    /// <summary>How far apart two dominos stand: a standard one gives 0.165.</summary>
    public static float GetSpacing(GeneratedElement current, Vector3 size)
    {
        var scale = current.StandardWorldScale;
        return GetBasedOnOrientationExtraSpace(size)
            + Data.NextPieceTranslateCoeff * 2 * scale.Z
            + Tuning.DominoSpacingAmount * MathF.Max(0, scale.Y - DominosDataMB.DominoSize.Y);
    }

    public static float GetBasedOnOrientationExtraSpace(Vector3 size) =>
        Data.CurrentOrientationType == DominoOrientationType.Flat ? size.Y * 0.5f : 0;

    public static Vector3 GetCurrentDirection(GeneratedElement? current) => current?.Forward() ?? Vector3.UnitZ;
}
