/*
 * Tracks which gestures the player has mastered. Callers report a gesture's magnitude to the
 * manager, which renews the time of last use if the gesture is learned and otherwise hands the
 * magnitude to the learner. The learner sums it in a counter for that gesture, then calls back
 * into the manager to mark it learned, and sends an event. The state lives in singletons in
 * memory, where the suggestion reads it.
 */
namespace Corvane.Tutorials.Intro;

public enum FeatureType
{
    Undefined = 0,
    RotateView = 1,
    Joystick = 2,
}

/// <summary>A gesture, and whether the player has shown they know it.</summary>
public sealed class Feature(FeatureType featureType)
{
    public FeatureType FeatureType => featureType;
    public bool Learned { get; set; }
    public DateTime LastTimeUsed { get; set; }
}

/// <summary>Notes, for this run only, whether the player has learned to turn the view and to walk.</summary>
public sealed class FeaturesLearnedManager
{
    /// <summary>
    /// Holds an entry for each enum value, Undefined included, so lookups by a declared type cannot
    /// miss.
    /// </summary>
    private readonly Dictionary<FeatureType, Feature> _features = Enum.GetValues<FeatureType>()
        .ToDictionary(type => type, type => new Feature(type));

    public static FeaturesLearnedManager Instance => field ??= new();

    public void LearnRotateView(float magnitude) => HandleFeature(FeatureType.RotateView, magnitude);

    public void LearnJoystick(float magnitude) => HandleFeature(FeatureType.Joystick, magnitude);

    public bool WasLearned(FeatureType type) => _features[type].Learned;

    /// <summary>
    /// Skips the counters and sends no event; the time is stamped too, so a learned gesture has a
    /// last use.
    /// </summary>
    public void SetAsLearned(FeatureType type)
    {
        _features[type].Learned = true;
        UpdateLastUseDate(type);
    }

    public void UpdateLastUseDate(FeatureType type) => _features[type].LastTimeUsed = WallClock.Now;

    private void HandleFeature(FeatureType type, float magnitude)
    {
        if (_features[type].Learned)
            UpdateLastUseDate(type);
        else
            FeaturesLearnedSpecificLearner.Instance.HandleNotLearnedFeature(type, magnitude);
    }
}

/// <summary>Sums a gesture not yet learned until it counts as learned.</summary>
public sealed class FeaturesLearnedSpecificLearner
{
    /// <summary>
    /// Null until the gesture's first report, and again once it is learned.
    /// </summary>
    private FromCumulatedAmountUnlocker? _rotateViewUnlocker;
    private FromCumulatedAmountUnlocker? _joystickUnlocker;

    public static FeaturesLearnedSpecificLearner Instance => field ??= new();

    public void HandleNotLearnedFeature(FeatureType type, float magnitude)
    {
        var counter = type switch
        {
            FeatureType.RotateView => _rotateViewUnlocker ??= new RotateViewUnlocker(),
            FeatureType.Joystick => _joystickUnlocker ??= new JoystickUnlocker(),
            _ => null,
        };
        // Undefined has no counter and stops here, as does a gesture whose counter has not yet
        // answered true.
        if (counter is null || !counter.Add(magnitude))
            return;
        // Marked first: later reports then stop at the manager, so the counter can go.
        FeaturesLearnedManager.Instance.SetAsLearned(type);
        if (type == FeatureType.RotateView)
            _rotateViewUnlocker = null;
        else
            _joystickUnlocker = null;
        FeaturesLearnedCustomEvents.SendCustomEvent(type);
    }
}

/// <summary>Suggests a gesture the player has not learned yet.</summary>
public sealed class FeatureSuggestionBrain
{
    public static FeatureSuggestionBrain Instance => field ??= new();

    /// <summary>
    /// Only turning the view counts here; an unlearned joystick suggests nothing.
    /// </summary>
    public bool GetSuggestionToDisplay() => !FeaturesLearnedManager.Instance.WasLearned(FeatureType.RotateView);
}

public static class FeaturesLearnedCustomEvents
{
    public static void SendCustomEvent(FeatureType type)
    {
        if (type is FeatureType.Joystick or FeatureType.RotateView)
            CustomEventSender.Instance.Send(type == FeatureType.Joystick ? "Joystick" : "RotateView", 1);
    }
}
