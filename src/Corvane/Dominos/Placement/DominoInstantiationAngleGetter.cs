namespace Corvane.Dominos.Placement;

/// <summary>Says how the next single domino is turned, from the current one and the chosen orientation.</summary>
public static class DominoInstantiationAngleGetter
{
    // A domino leaning back, its top over the one before it.
    private const float SonimodDegrees = -55;

    private static DominosDataMB Data => DominoManager.Instance.Data;

    public static Quaternion GetInstantiationAngle()
    {
        var current = DominoManager.Instance.CurrentDominoElement;
        switch (Data.CurrentVDirectionType)
        {
            case DominoVDirectionType.Forward:
                return GetAngle(current, false);
            case DominoVDirectionType.Up:
                return WorldAngleOf(current);
            case DominoVDirectionType.Tower:
                return TowersBuilder.Instance.GetAngle();
            default:
                Log.Error("Not defined for " + Data.CurrentVDirectionType);
                return Quaternion.Identity;
        }
    }

    /// <summary>
    /// A domino of the chosen orientation along the chain's heading at the current domino. The orientation turns it
    /// once: turned twice, a domino on its side stood on its head and a leaning one lay on its face.
    /// </summary>
    public static Quaternion GetAngle(GeneratedElement? current, bool useDirectionAngle)
    {
        var heading = current is null ? Quaternion.Identity : DominoStance.Of(current).Heading;
        return DominoStance.TurnOf(heading, Data.CurrentOrientationType);
    }

    public static Quaternion GetInitialAngle(DominoOrientationType orientation)
    {
        switch (orientation)
        {
            case DominoOrientationType.Up:
                return Quaternion.Identity;
            case DominoOrientationType.Side:
                return Quaternion.FromEuler(0, 0, 90);
            case DominoOrientationType.Flat:
                return Quaternion.FromEuler(90, 0, 0);
            case DominoOrientationType.Sonimod:
                return Quaternion.FromEuler(SonimodDegrees, 0, 0);
            default:
                Log.Error("Not defined for " + orientation);
                return Quaternion.Identity;
        }
    }

    public static float GetAngleInDegree() => Data.GetAngle();

    public static Quaternion GetCurrentDirectionAngle(bool useDirectionAngle) =>
        Data.IsUpOrientation() && useDirectionAngle ? Quaternion.FromEuler(0, Data.GetAngle(), 0) : Quaternion.Identity;

    private static Quaternion WorldAngleOf(GeneratedElement? element) =>
        element?.GameObject1 is { } pose && pose.Exists() ? pose.Transform.Rotation : Quaternion.Identity;
}
