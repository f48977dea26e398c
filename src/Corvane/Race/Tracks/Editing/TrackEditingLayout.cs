namespace Corvane.Race.Tracks.Editing;

/// <summary>The buttons that edit a race track: add a marker, step through them, move one in the order, preview the start.</summary>
public static class TrackEditingLayout
{
    public static void Build(InGameManagerMB game)
    {
        var row = game.Screen.SideRow("TrackEditing");
        row.GameButton(ButtonId.AddCheckpoint, Icon.FlagPlus).Accented(Theme.Pink);
        row.GameButton(ButtonId.AddWaypoint, Icon.MapMarkerPlus).Accented(Theme.Teal);
        row.GameButton(ButtonId.AddJumpTakeOffPosition, Icon.SlopeUphill).Accented(Theme.Go);
        row.GameButton(ButtonId.AddJumpLandingStartPosition, Icon.SlopeDownhill).Accented(Theme.Danger);
        row.GameButton(ButtonId.AddDirectionSign, Icon.SignDirectionPlus).Accented(Theme.Accent);
        row.GameButton(ButtonId.PreviousCheckpoint, Icon.SkipPrevious);
        row.GameButton(ButtonId.DecreaseCheckpointWaypointIndex, Icon.ArrowLeftBold).Accented(Theme.Orange);
        row.GameButton(ButtonId.IncreaseCheckpointWaypointIndex, Icon.ArrowRightBold).Accented(Theme.Orange);
        row.GameButton(ButtonId.NextCheckpoint, Icon.SkipNext);
        row.GameButton(ButtonId.StartStopHighlightCheckpoint, Icon.RotateOrbit).Accented(Theme.Warning);
        // The tracks of a creation are never switched, so their panel holds no button.
        row.Row().Named(FieldNames.TracksButtonsPanel);
        // Back to the race that was stopped to edit the track; its own rule shows it only then. It stands under the
        // row, not in it, so that it stays where it is while the tools put the markers' buttons away and back.
        game.Screen.Dock.GameButton(ButtonId.ContinueToTestTrack, Icon.FlagCheckered, "ContinueToTestTrack")
            .Tinted(Theme.Go)
            .Named(FieldNames.ContinueToTestTrackButton);
    }
}
