namespace Corvane.Catalogue.Kinematics;

/// <summary>A physical behaviour that the player can choose, with its button.</summary>
public sealed class Kinematic(KinematicType kinematicType)
{
    public KinematicType KinematicType => kinematicType;

    public UiButton? Button { get; set; }
}
