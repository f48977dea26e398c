namespace Corvane.Dominos.State;

/// <summary>The dominos game's tuning and the player's current choices.</summary>
public sealed partial class DominosDataMB : Component
{
    public Vector3 DominoSize => new(0.24f, 0.48f, 0.075f);
    public Vector3 InitialPosition => new(0, DominoSize.Y / 2, 0);
    public Color InitialColor => new(0.81f, 0, 0, 1);

    /// <summary>Also the least mass of any physical body, in every game.</summary>
    public float DominoMass => 8;
    public bool ApplyForceOnPress => true;
    public DominoTechnicType CurrentTechnicType => DominoTechnicType.Forwards;
    public DominoOrientationType CurrentOrientationType => DominoOrientationType.Up;
    public KinematicType KinematicType => KinematicType.Undefined;
    public float DirectionAngle => 0;

    public bool IsTechnicForward() => CurrentTechnicType == DominoTechnicType.Forwards;
}
