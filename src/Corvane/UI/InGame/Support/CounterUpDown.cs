namespace Corvane.UI.InGame.Support;

/// <summary>A number that swings between two bounds; it may pass a bound by one step before it turns.</summary>
public sealed class CounterUpDown(
    int maxCount,
    int countInitialValue,
    bool countInitialDirectionIsUp,
    float min,
    float max,
    float speed,
    bool alwaysUp,
    bool updateAngleBasedOnSpeed
)
{
    private bool isGoingUp = countInitialDirectionIsUp;
    private bool wasNanReported;

    /// <summary>How many counts make a value of 1.</summary>
    public int MaxCount => maxCount;
    public float Count { get; set; } = countInitialValue;
    public float Speed { get; set; } = speed;
    public float Min { get; set; } = min;
    public float Max { get; set; } = max;

    /// <summary>Whether the last step changed the sign of the count.</summary>
    public bool CrossZero { get; private set; }

    public void UpdateCount() => UpdateCount(GameTime.Delta);

    public void UpdateCount(float amount)
    {
        if (float.IsNaN(amount))
        {
            if (!wasNanReported)
                Log.Error($"Unexpected amount is Nan: {amount}");
            wasNanReported = true;
            return;
        }
        UpdateDirection();
        float before = Count;
        Count += isGoingUp.ToSign() * amount * Speed;
        CrossZero = before * Count < 0;
    }

    public void UpdateDirection()
    {
        if (!alwaysUp)
            isGoingUp = isGoingUp ? Count < Max * MaxCount : Count <= Min * MaxCount;
    }

    public void UpdateMinMax(float newMin, float newMax)
    {
        if (updateAngleBasedOnSpeed)
            (Min, Max) = (newMin, newMax);
    }

    public float GetValue() => MaxCount == 0 ? 0 : Count / MaxCount;
}
