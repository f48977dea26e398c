/*
 * The two queries here answer false and the other methods have empty bodies, so calling them
 * changes nothing.
 */
namespace Corvane.Race.AI.Replays;

/// <summary>The controls of a replay.</summary>
public sealed partial class RaceReplayUIMB : Component
{
    /// <summary>
    /// Looked up again once the cached component no longer exists.
    /// </summary>
    public static RaceReplayUIMB Instance => field.Exists() ? field : field = SceneParts.Get<RaceReplayUIMB>();

    public bool IsReplaying() => false;

    public bool HasProgressBarRecentlyBeUpdated() => false;

    public void ShowRaceReplayUI() { }

    public void HideRaceReplayUI() { }

    public void SwitchVisibleHide() { }

    public void Clear() { }

    public void ShowHideRaceReplayUI(bool isVisible) { }

    public void StopRaceReplay() { }
}
