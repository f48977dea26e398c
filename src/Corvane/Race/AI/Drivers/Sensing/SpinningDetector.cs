/*
 * Works as a small state machine driven by repeated calls to DetectSpining: no spin, a possible
 * spin with its start time, then a confirmed spin. Confirming takes time, but a single call
 * without a momentary spin ends either state.
 */
namespace Corvane.Race.AI.Drivers.Sensing;

/// <summary>Turns the car controller's momentary spin into a steadier one: a spin that lasts.</summary>
public sealed class SpinningDetector(VehicleManager vehicleManager)
{
    public const float SpinDurationThreshold = 0.3f;

    private bool _isKindOfSpinning;
    private float _kindOfSpinStartTime;

    public VehicleManager VehicleManager => vehicleManager;
    public bool IsSpinning { get; private set; }

    public void Reset() => (IsSpinning, _isKindOfSpinning) = (false, false);

    public void DetectSpining()
    {
        var isSpinningNow = vehicleManager.CarControllerMB?.IsSpinningNow == true;
        if (IsSpinning)
        {
            // A missing controller counts as not spinning, so it ends a spin too.
            if (!isSpinningNow)
                (IsSpinning, _isKindOfSpinning) = (false, false);
        }
        else if (!_isKindOfSpinning)
        {
            if (isSpinningNow)
                (_isKindOfSpinning, _kindOfSpinStartTime) = (true, GameTime.Now);
        }
        else if (!isSpinningNow)
            _isKindOfSpinning = false;
        else if (GameTime.Now - _kindOfSpinStartTime > SpinDurationThreshold)
            (IsSpinning, _isKindOfSpinning) = (true, false);
    }
}
