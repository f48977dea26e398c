namespace Corvane.Race.AI.Ghosts;

/// <summary>One recorded run.</summary>
public sealed class GhostTrackData
{
    public bool IsTrackComplete { get; set; }
    public PlayerGhostData PlayerGhostData { get; set; } = new();
    public List<GhostKeyframeData> KeyframeDatas { get; set; } = [];

    public GhostKeyframeData? GetLastKeyFrame() => KeyframeDatas.LastOrDefault();

    /// <summary>An empty run lasts for ever, so that it is never the best.</summary>
    public float Duration()
    {
        if (GetLastKeyFrame() is { } last)
            return last.Time;
        Log.Error("No data. Cannot get Duration");
        return float.MaxValue;
    }

    public void LogKeys()
    {
        if (KeyframeDatas.Count == 0)
            Log.Info("No keyframes");
        foreach (var keyframe in KeyframeDatas)
            Log.Info("keyframe: " + keyframe);
    }
}
