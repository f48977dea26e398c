namespace Corvane.Race.Tracks.Analysis;

// The points around this one, looked up on the race's list, which closes on itself at the start line.
public sealed partial class TrackPoint
{
    private static RaceManager Race => RaceManager.Instance;

    public int GetNextTrackPointIndex() => Index + 1 >= Race.NbTrackpoints ? 0 : Index + 1;

    public int GetPreviousTrackPointIndex() => Index - 1 < 0 ? Race.NbTrackpoints - 1 : Index - 1;

    public TrackPoint? GetNextTrackPoint() => Race.GetTrackPoint(GetNextTrackPointIndex());

    public TrackPoint? GetPreviousTrackPoint() => Race.GetTrackPoint(GetPreviousTrackPointIndex());

    /// <summary>The point that many steps ahead; this one for 0 or less, and the last one found off the race's list.</summary>
    public TrackPoint GetNextTrackPoint(int index)
    {
        var point = this;
        for (var i = 0; i < index; i++)
            point = point.GetNextTrackPoint() ?? point;
        return point;
    }

    public float DistanceTillOrFromNearestCurve() => MathF.Min(DistanceTillNextCurve, DistanceFromPreviousCurve);

    /// <summary>The coming bend's point when it is strictly nearer, else the last bend's.</summary>
    public TrackPoint? GetNearestCurveTrackpoint(out bool useComingCurve)
    {
        useComingCurve = DistanceTillNextCurve < DistanceFromPreviousCurve;
        return Race.GetTrackPoint(useComingCurve ? NextCurveIndex : PreviousCurveIndex);
    }

    public void AddCurveData(float angle, int nbPointsBetweenStartAndEnd)
    {
        if (nbPointsBetweenStartAndEnd < 1)
        {
            Log.Error("Unexpected nbPointsBetweenStartAndEnd: " + nbPointsBetweenStartAndEnd);
            nbPointsBetweenStartAndEnd = 1;
        }
        MainCurve = new(angle, nbPointsBetweenStartAndEnd);
    }
}
