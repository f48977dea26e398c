namespace Corvane.Race.Tracks.Analysis;

/// <summary>Marks each track point as on a straight or in a bend, with how far through the bend it is.</summary>
public sealed class CurveDataComputer
{
    private const int MaxCount = 100000;

    /// <summary>Steps of the walk, shared so that one limit holds whichever computer walks.</summary>
    private static int _count;

    private List<TrackPoint> _trackPoints = [];
    private TrackPoint _trackPoint = new();
    private int _index;
    private int _nbPoints;

    public void UpdateTrackPointsData(List<TrackPoint> trackPoints)
    {
        _trackPoints = trackPoints;
        _count = 0;
        _nbPoints = trackPoints.Count;
        if (_nbPoints < 2)
        {
            Log.Error("Unexpected low nb points: " + _nbPoints);
            return;
        }
        _index = 0;
        _trackPoint = trackPoints[0];
        while (true)
        {
            if (++_count >= MaxCount)
            {
                Log.Error("Count > MaxCount: " + _count);
                return;
            }
            while (_index < _nbPoints && _trackPoint.MainCurve is null)
            {
                _trackPoint.IsInStraightLine = true;
                NextPoint();
                if (_count > MaxCount)
                {
                    Log.Error("Count > MaxCount");
                    return;
                }
            }
            if (_index >= _nbPoints)
                return;
            int nbPointsInCurve = _trackPoint.MainCurve?.NbPointsInCurve ?? 0;
            if (nbPointsInCurve < 1 || nbPointsInCurve > _nbPoints)
            {
                Log.Error("Unexpected nbPointsInCurve: " + nbPointsInCurve + " _nbPoints: " + _nbPoints);
                return;
            }
            for (var i = 0; i < nbPointsInCurve; i++)
            {
                _trackPoint.IsInStraightLine = false;
                _trackPoint.CurveAccomplishedPourcentage = nbPointsInCurve == 1 ? 50 : i * 100f / (nbPointsInCurve - 1);
                NextPoint();
            }
            if (_index >= _nbPoints)
                return;
        }
    }

    /// <summary>Past the end the current point stays the last one.</summary>
    public void NextPoint()
    {
        _index++;
        _count++;
        if (_index < _nbPoints)
            _trackPoint = _trackPoints[_index];
    }
}
