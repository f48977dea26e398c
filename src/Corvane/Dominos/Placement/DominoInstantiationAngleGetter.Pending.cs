namespace Corvane.Dominos.Placement;

/// <summary>Says how the next domino is turned.</summary>
public static partial class DominoInstantiationAngleGetter
{
    public static Quaternion GetInstantiationAngle() => Quaternion.Identity;
}
