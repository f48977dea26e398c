namespace Corvane.Race.Tracks.Analysis;

/// <summary>One analysed point of the racing line.</summary>
public sealed partial class TrackPoint
{
    public Vector3 MiddlePosition { get; init; }
    public Vector3 UpNormal { get; init; }
    public int Index { get; init; }

    public TrackPoint? GetNextTrackPoint() => RaceManager.Instance.GetTrackPoint(Index + 1);
}
