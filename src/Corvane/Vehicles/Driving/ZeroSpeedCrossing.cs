namespace Corvane.Vehicles.Driving;

/// <summary>Holds a vehicle still for a moment when it changes direction under a held pedal.</summary>
public sealed class ZeroSpeedCrossing
{
    private const float FullStopDuration = 0.08f;
    private const float InputLimit = 0.4f;
    private const float CrossZeroEnablerMinSpeedInKPM = 5;

    private bool _wasGoingForward;
    private bool _hasSpeedBeOverMinimum;
    private bool _hasSpeedBeOverMinimumInNegative;
    private float _startTime;

    public bool IsHolding { get; private set; }

    public void Reset() => IsHolding = _hasSpeedBeOverMinimum = _hasSpeedBeOverMinimumInNegative = false;

    public void Update(float forwardSpeed, float speedInKph, float verticalInput)
    {
        if (speedInKph > CrossZeroEnablerMinSpeedInKPM)
        {
            _hasSpeedBeOverMinimum = true;
            _hasSpeedBeOverMinimumInNegative |= forwardSpeed < 0;
        }

        var isGoingForward = forwardSpeed > 0.001f;
        var hadSpeed = isGoingForward ? _hasSpeedBeOverMinimumInNegative : _hasSpeedBeOverMinimum;
        if (isGoingForward != _wasGoingForward && !IsHolding && hadSpeed)
        {
            // One hold for each change of direction: otherwise pulling away would count as a crossing again.
            Reset();
            (IsHolding, _startTime) = (true, GameTime.Now);
        }
        if (GameTime.Now - _startTime > FullStopDuration || Math.Abs(verticalInput) < InputLimit)
            IsHolding = false;
        _wasGoingForward = isGoingForward;
    }
}
