namespace Corvane.Dominos.State;

/// <summary>The dominos game's tuning and the player's current choices of how the next dominos are laid.</summary>
public sealed partial class DominosDataMB : BaseBehaviour
{
    /// <summary>Width, height and thickness of a standard domino.</summary>
    public static readonly Vector3 DominoSize = new(0.24f, 0.48f, 0.075f);

    /// <summary>One step of a stair: a domino laid flat, across the chain.</summary>
    public static readonly Vector3 StairStepSize = new(0.48f, 0.075f, 0.24f);

    public static readonly Color InitialColor = new(0.81f, 0, 0, 1);

    /// <summary>
    /// The start of the table, where the first domino stands, its centre half a height above the ground, unless a
    /// character stands there (see <see cref="ChainStart"/>).
    /// </summary>
    public static readonly Vector3 InitialPosition = new(0, DominoSize.Y * 0.5f, 0);

    private const float StraightBelow = 0.01f;
    private const float TurningAbove = 0.1f;

    // The turn between two dominos is kept as its size and its way, so that choosing a way never loses the size.
    private float angleMagnitude;
    private KinematicType kinematicType;
    private DominoStairDirection stairType;

    /// <summary>Makes <see cref="Init"/> turn the chain upwards.</summary>
    public bool IsTestingVertical { get; set; }

    /// <summary>Makes <see cref="Init"/> stack towers; wins over <see cref="IsTestingVertical"/>.</summary>
    public bool IsTestingTowers { get; set; }

    /// <summary>A domino touched during play is pushed forward at the touched point, not only set free.</summary>
    public bool ApplyForceOnPress { get; set; } = true;

    /// <summary>Play pushes the first domino at once.</summary>
    public bool AutoStart { get; set; }

    /// <summary>The size of the push that starts a chain by itself.</summary>
    public float InitialForce { get; set; } = 0.05f;

    /// <summary>Two dominos stand this many times twice a thickness apart.</summary>
    public float NextPieceTranslateCoeff { get; set; } = 1.1f;

    /// <summary>The mass of every domino; no physical body in any game weighs less.</summary>
    public float DominoMass { get; set; } = 8;

    public DominoTechnicType CurrentTechnicType { get; set; }
    public DominoDirectionType CurrentDirectionType { get; set; }
    public DominoAngleDirectionType CurrentAngleDirectionType { get; set; }
    public DominoVDirectionType CurrentVDirectionType { get; set; }
    public DominoOrientationType CurrentOrientationType { get; set; }
    public SplitType CurrentSplitType { get; set; }
    public CrossOverType CurrentCrossOverType { get; set; }

    /// <summary>The kinematic type of every new element of the dominos game.</summary>
    public KinematicType KinematicType => kinematicType;

    /// <summary>The turn, in degrees, from one domino to the next: negative to the left, positive to the right.</summary>
    public float DirectionAngle => GetAngle();

    private static DominosMB Panel => DominoManager.Instance.DominosMB;

    public static DominoDirectionType GetOppositeDirection(DominoDirectionType direction) =>
        direction switch
        {
            DominoDirectionType.Forward => DominoDirectionType.Backward,
            DominoDirectionType.Backward => DominoDirectionType.Forward,
            DominoDirectionType.Leftward => DominoDirectionType.Rightward,
            DominoDirectionType.Rightward => DominoDirectionType.Leftward,
            DominoDirectionType.Upward => DominoDirectionType.Downward,
            DominoDirectionType.Downward => DominoDirectionType.Upward,
            _ => DominoDirectionType.Forward,
        };

    /// <summary>Straight on, with the test switches applied; the last step of a reset of the game.</summary>
    public void Init()
    {
        Panel.SetAngle(0);
        Panel.SetStraightAngleDirection();
        if (IsTestingVertical)
            CurrentVDirectionType = DominoVDirectionType.Up;
        if (IsTestingTowers)
            CurrentVDirectionType = DominoVDirectionType.Tower;
    }

    public void SetDominoTechnic(DominoTechnicType value) => CurrentTechnicType = value;

    public void SetDominoDirection(DominoDirectionType value) => CurrentDirectionType = value;

    /// <summary>Changes only the way of the turn; its size stays.</summary>
    public void SetDominoAngleDirection(DominoAngleDirectionType value) => CurrentAngleDirectionType = value;

    public void SetDominoVDirection(DominoVDirectionType value) => CurrentVDirectionType = value;

    public void SetDominoOrientation(DominoOrientationType value) => CurrentOrientationType = value;

    public void SetSplitType(SplitType value) => CurrentSplitType = value;

    public void SetCrossOverType(CrossOverType value) => CurrentCrossOverType = value;

    public void SetStairsType(DominoStairDirection value) => stairType = value;

    public void SetKinematicType(KinematicType value) => kinematicType = value;

    /// <summary>Takes the size of the turn, and its way from the sign: no turn is straight on.</summary>
    public void SetAngle(float angle)
    {
        angleMagnitude = MathF.Abs(angle);
        CurrentAngleDirectionType =
            angle < 0 ? DominoAngleDirectionType.Left
            : angle > 0 ? DominoAngleDirectionType.Right
            : DominoAngleDirectionType.Straight;
    }

    /// <summary>A turn of this size; a chain that went straight on now turns right.</summary>
    public void SetAngleMagnitude(float magnitude)
    {
        angleMagnitude = MathF.Abs(magnitude);
        if (CurrentAngleDirectionType == DominoAngleDirectionType.Straight)
            CurrentAngleDirectionType = DominoAngleDirectionType.Right;
    }

    public float GetAngle() =>
        CurrentAngleDirectionType switch
        {
            DominoAngleDirectionType.Left => -angleMagnitude,
            DominoAngleDirectionType.Right => angleMagnitude,
            _ => 0,
        };

    public float GetAngleMagnitude() => angleMagnitude;

    public KinematicType GetKinematicType() => kinematicType;

    public DominoStairDirection GetStairType() => stairType;

    public bool IsTechnicForward() => CurrentTechnicType == DominoTechnicType.Forwards;

    public bool IsTechnicSplits() => CurrentTechnicType == DominoTechnicType.Splits;

    public bool IsTechnicStairs() => CurrentTechnicType == DominoTechnicType.Stairs;

    public bool IsTechnicCrossOvers() => CurrentTechnicType == DominoTechnicType.CrossOvers;

    public bool IsTechnicTowers() => CurrentTechnicType == DominoTechnicType.Towers;

    public bool IsTechnicFree() => CurrentTechnicType == DominoTechnicType.Free;

    public bool IsTower() => CurrentVDirectionType == DominoVDirectionType.Tower;

    public bool IsUpOrientation() => CurrentOrientationType == DominoOrientationType.Up;

    public bool IsGoingFoward() => CurrentAngleDirectionType == DominoAngleDirectionType.Straight;

    public bool IsGoingSideway() =>
        IsTechnicForward() && CurrentDirectionType is DominoDirectionType.Leftward or DominoDirectionType.Rightward;

    public bool IsGoingBackward() => IsTechnicForward() && CurrentDirectionType == DominoDirectionType.Backward;

    public bool IsCurrentDirectionStraight() => MathF.Abs(GetAngle()) < StraightBelow;

    public bool IsCurrentDirectionLeft() => GetAngle() < -TurningAbove;

    public bool IsCurrentDirectionRight() => GetAngle() > TurningAbove;

    public bool IsStairUp() => stairType == DominoStairDirection.Up;

    public bool IsStairDown() => stairType == DominoStairDirection.Down;

    public bool IsKinematicTypeFixToGravity() => kinematicType == KinematicType.FixToGravity;

    // Straight on from the start, as a reset leaves it, without the panel's clicks.
    protected override void Start()
    {
        base.Start();
        SetAngle(0);
    }
}
