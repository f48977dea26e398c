/*
 * Compares the newest velocity with the oldest one of the last 0.15 seconds and keeps the
 * difference along the forward axis as a rate. The car controller calls Update, then asks for the
 * verdict, and calls Reset after a crash so that the same loss of speed is not counted twice.
 */
namespace Corvane.Vehicles.Driving;

/// <summary>Watches how fast a vehicle's forward speed changes.</summary>
public sealed class CollisionBasedOnSpeedChangeDetector
{
    private const float DetectionTimeWindow = 0.15f;

    private readonly Queue<(Vector3 Velocity, float Time)> _history = new();

    /// <summary>In km/h a second.</summary>
    public float SpeedChange { get; private set; }

    public void Update(Vector3 velocity, Vector3 forwardDirection)
    {
        _history.Enqueue((velocity, GameTime.Now));
        // The entry just added carries the current time, so the queue cannot run empty here.
        while (_history.Peek().Time < GameTime.Now - DetectionTimeWindow)
            _history.Dequeue();
        if (_history.Count < 2)
            return;
        var change = Math.Abs(Vector3.Dot(velocity - GetPreviousVelocity(), forwardDirection));
        // Losing 5 m/s within the window gives 5 × 3.6 / 0.15 = 120 km/h a second.
        SpeedChange = change * CarControllerMB.MetresPerSecondToKph / DetectionTimeWindow;
    }

    public bool IsCollisionBasedOnSpeedChange() => SpeedChange > TestDataMB.Instance.SpeedChangeCollisionThreshold;

    /// <summary>The oldest velocity in the window; zero before the first step.</summary>
    public Vector3 GetPreviousVelocity() => _history.TryPeek(out var oldest) ? oldest.Velocity : Vector3.Zero;

    public void Reset()
    {
        // The newest velocity stays, so GetPreviousVelocity still has an answer.
        while (_history.Count > 1)
            _history.Dequeue();
        SpeedChange = 0;
    }
}
