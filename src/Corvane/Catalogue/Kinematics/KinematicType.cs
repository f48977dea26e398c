namespace Corvane.Catalogue.Kinematics;

/// <summary>How an element behaves physically. Creation files store these numbers.</summary>
public enum KinematicType
{
    Undefined = 0,
    Fix = 1,
    ZeroGravity = 2,
    Gravity = 3,
    FixToGravity = 4,
}
