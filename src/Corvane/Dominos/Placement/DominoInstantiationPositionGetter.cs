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

    /// <summary>Above or below the current domino, touching it.</summary>
    public static Vector3 GetUpwardPosition(GeneratedElement? current, int sign)
    {
        if (current is null)
            return ChainStart.Position;
        var stance = DominoStance.Of(current);
        var scale = current.StandardWorldScale;
        if (!stance.IsKnown || BothStanding(stance))
            return current.GO1Position() + current.Upward() * (scale.Y * sign);
        var reach = stance.HalfHeightOf(scale) + HalfHeightOfNext(Size);
        return current.GO1Position() + stance.Up * (reach * sign);
    }

    /// <summary>Beside the current domino across the chain, on the ground that it stands on.</summary>
    public static Vector3 GetRightwardPosition(GeneratedElement? current, int sign)
    {
        if (current is null)
            return ChainStart.Position;
        var stance = DominoStance.Of(current);
        var scale = current.StandardWorldScale;
        var side = current.GO1Position() + stance.Right * (Tuning.MiniSizeSpacing * 10 * sign);
        // Two standing dominos are one width apart; others, on their side or lying, are set apart by what each reaches
        // across the chain, and rest on the same ground.
        if (BothStanding(stance))
            return side + stance.Right * (scale.X * sign);
        var size = Size;
        var across = stance.HalfWidthOf(scale) + DominoStance.HalfWidth(Data.CurrentOrientationType, size);
        return side + Vector3.Up * GetVerticalShift(current, size) + stance.Right * (across * sign);
    }

    // Whether the current domino stands upright, and the next one is to stand so too.
    private static bool BothStanding(DominoStance stance) =>
        stance.Orientation == DominoOrientationType.Up && Data.CurrentOrientationType == DominoOrientationType.Up;

    /// <summary>The next place straight ahead (or behind) along the chain, on the ground that the current one stands on.</summary>
    public static Vector3 GetPositionAfterCurrentElement(GeneratedElement? current, int sign)
    {
        if (current is null)
            return ChainStart.Position;
        var size = Size;
        return current.GO1Position()
            + Vector3.Up * GetVerticalShift(current, size)
            + DominoStance.Of(current).Forward * (sign * GetSpacing(current, size));
    }

    /// <summary>How much higher the next domino's centre stands than the current one's, so that both rest on one ground.</summary>
    public static float GetVerticalShift(GeneratedElement? current, Vector3 size)
    {
        var next = HalfHeightOfNext(size);
        if ((current ?? DominoManager.Instance.CurrentDominoElement) is not { } element)
            return next - size.Y * 0.5f;
        return next - DominoStance.Of(element).HalfHeightOf(element.StandardWorldScale);
    }

    /// <summary>How far apart two dominos stand: two standard upright ones give 0.165.</summary>
    public static float GetSpacing(GeneratedElement current, Vector3 size)
    {
        var scale = current.StandardWorldScale;
        return GetBasedOnOrientationExtraSpace(size)
            + ExtraReachOf(current)
            + Data.NextPieceTranslateCoeff * 2 * scale.Z
            + Tuning.DominoSpacingAmount * MathF.Max(0, scale.Y - DominosDataMB.DominoSize.Y);
    }

    public static float GetBasedOnOrientationExtraSpace(Vector3 size) => ExtraReach(Data.CurrentOrientationType, size);

    /// <summary>How much further along the chain a laid domino reaches than a standing one; none for one turned otherwise.</summary>
    public static float ExtraReachOf(GeneratedElement laid) =>
        DominoStance.Of(laid) is { IsKnown: true } stance ? ExtraReach(stance.Orientation, laid.StandardWorldScale) : 0;

    /// <summary>How much further along the chain a domino of this orientation reaches than a standing one.</summary>
    private static float ExtraReach(DominoOrientationType orientation, Vector3 scale) =>
        orientation switch
        {
            DominoOrientationType.Flat => scale.Y * 0.5f,
            // A leaning domino's top reaches back over the ground: it stands off so as not to lie in the one before.
            DominoOrientationType.Sonimod => DominoStance.HalfLength(orientation, scale) - scale.Z * 0.5f,
            _ => 0,
        };

    /// <summary>How far the next domino, of the chosen orientation, reaches above and below its centre.</summary>
    public static float HalfHeightOfNext(Vector3 size)
    {
        var orientation = Data.CurrentOrientationType;
        if (orientation is < DominoOrientationType.Up or > DominoOrientationType.Sonimod)
        {
            Log.Error("Not defined for orientationType " + orientation);
            orientation = DominoOrientationType.Up;
        }
        return DominoStance.HalfHeight(orientation, size);
    }

    public static Vector3 GetCurrentDirection(GeneratedElement? current) => current?.Forward() ?? Vector3.UnitZ;
}
