namespace Corvane.Race.Tracks.Markers;

/// <summary>Turns markers into the models seen in a race.</summary>
public sealed partial class TrackVisualsConverter
{
    public static TrackVisualsConverter Instance => field ??= new();

    public static bool IsConverting => false;

    public static void HideAllVisuals() { }

    public static void StopHidingAllVisuals() { }

    public int GetParentId() => -1;

    public static void ReinitData() { }
}
