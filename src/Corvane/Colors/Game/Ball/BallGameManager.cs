namespace Corvane.Colors.Game.Ball;

/// <summary>
/// The ball game, in which a vehicle pushes a ball with its magnet. Only the magnet is built: the levels, the ball
/// and taking the vehicle's control are not part of this game yet.
/// </summary>
public sealed class BallGameManager
{
    private BallGameManager() => MagnetManagerMB = SceneParts.Get<MagnetManagerMB>();

    public static BallGameManager Instance => field ??= new();

    public MagnetManagerMB MagnetManagerMB { get; }

    public BallGameAnimator? BallGameAnimator { get; private set; }

    public void Reset() => MagnetManagerMB.Reset();

    public void StartBallGame() => BallGameAnimator = new();

    public void PrepareLevel() => LoadLevel();

    public void LoadLevel() => throw new NotImplementedException("The ball game has no levels yet");

    public void InstantiateBall() => throw new NotImplementedException("The ball game has no ball yet");

    public void TakeVehicleControl(VehicleManager playerVehicleManager) =>
        throw new NotImplementedException("The ball game does not drive the vehicle yet");
}
