namespace Corvane.Engine.Sound;

/// <summary>The ears of the scene: sounds that have a place are heard from the listener enabled last.</summary>
public sealed class SoundListener : Component
{
    private static List<SoundListener> Live => field ??= [];

    internal static SoundListener? Current => Live.Count > 0 ? Live[^1] : null;

    protected override void OnEnable() => Live.Add(this);

    protected override void OnDisable() => Live.Remove(this);
}
