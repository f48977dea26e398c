namespace Corvane.Race.Tracks.Editing;

/// <summary>Switches between racing on a track and editing it.</summary>
public sealed partial class RaceEditSwitcher
{
    public static RaceEditSwitcher Instance => field ??= new();

    public bool IsEditingRace => false;

    public void SwitchToEditTrack() { }

    public void ContinueToTestTrack() { }

    public void ResetIsEditing() { }

    public void RaceInit() { }

    public static bool SkipStoringRespawnData => false;
}
