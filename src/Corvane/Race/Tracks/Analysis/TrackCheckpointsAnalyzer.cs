/*
 * Three passes over the points, which come grouped in one series per segment, fill in each point's
 * place in its series, the checkpoints on either side and the distances to them. The position of a
 * series in the list serves as its checkpoint index, so an empty series has to keep its slot.
 * Distances are summed from point to point and so follow the bends of the line. The points are
 * changed in place, and the segment starts are published on the shared race manager.
 */
namespace Corvane.Race.Tracks.Analysis;

/// <summary>Gives each track point the checkpoints around it and how far along the track they are.</summary>
public sealed class TrackCheckpointsAnalyzer
{
    public void ComputeCheckpointsData(List<List<TrackPoint>> trackPointsSeries)
    {
        UpdateTrackPointCheckpointsIndices(trackPointsSeries);
        ComputeDistancesTillNextCheckpoints(trackPointsSeries);
        ComputeDistancesToPreviousCheckpoints(trackPointsSeries);
    }

    /// <summary>Also keeps, on the race, the index of the first point of each segment.</summary>
    private static void UpdateTrackPointCheckpointsIndices(List<List<TrackPoint>> trackPointsSeries)
    {
        int nbSeries = trackPointsSeries.Count;
        List<int> firstIndices = new(nbSeries);
        int start = 0;
        for (var j = 0; j < nbSeries; j++)
        {
            // An empty series gets the same start as the series after it: sizes 3, 0 and 2 give 0,
            // 3 and 3.
            firstIndices.Add(start);
            var serie = trackPointsSeries[j];
            for (var i = 0; i < serie.Count; i++)
                UpdateTrackPoint(serie[i], j, i, j >= nbSeries - 1);
            start += serie.Count;
        }
        RaceManager.Instance.CheckpointsWaypoints = firstIndices;
    }

    public static void UpdateTrackPoint(
        TrackPoint trackPoint,
        int checkpointIndex,
        int pointIndex,
        bool isLastCheckpoint
    )
    {
        trackPoint.PointIndexInSerie = pointIndex;
        trackPoint.PreviousCheckpointIndex = checkpointIndex;
        // The lap is closed: with 4 series, the points of series 3 have checkpoint 0 next.
        trackPoint.NextCheckpointIndex = isLastCheckpoint ? 0 : checkpointIndex + 1;
    }

    /// <summary>Along the points, back from the first point of the next segment; the last segment leads to the first.</summary>
    private static void ComputeDistancesTillNextCheckpoints(List<List<TrackPoint>> trackPointsSeries)
    {
        int nbSeries = trackPointsSeries.Count;
        for (var j = nbSeries - 1; j >= 0; j--)
        {
            // With a single series this is the series itself, so its last point leads back to its
            // own first.
            var nextSerie = trackPointsSeries[j + 1 < nbSeries ? j + 1 : 0];
            if (nextSerie.Count == 0)
            {
                Log.Warning("No element in nextSerie. nextcheckpointIndex: " + (j + 1));
                // With no point to measure to, series j keeps the distances it already had.
                continue;
            }
            var serie = trackPointsSeries[j];
            float distance = 0;
            var reference = nextSerie[0].MiddlePosition;
            for (var i = serie.Count - 1; i >= 0; i--)
            {
                // Going backwards, one running sum serves the whole series: points at 0, 10 and 25
                // on a straight line, with the next segment at 30, get 30, 20 and 5.
                distance += Vector3.Distance(serie[i].MiddlePosition, reference);
                serie[i].DistanceTillNextCheckpoint = distance;
                reference = serie[i].MiddlePosition;
            }
        }
    }

    private static void ComputeDistancesToPreviousCheckpoints(List<List<TrackPoint>> trackPointsSeries)
    {
        int nbFilled = 0;
        foreach (var serie in trackPointsSeries)
        {
            if (serie.Count == 0)
            {
                Log.Error("Unexpected no data. checkpointIndex: " + nbFilled);
                continue;
            }
            nbFilled++;
            float distance = 0;
            // Measuring from the series' own first point gives that point 0 and restarts the sum
            // for each segment.
            var reference = serie[0].MiddlePosition;
            foreach (var trackPoint in serie)
            {
                distance += Vector3.Distance(trackPoint.MiddlePosition, reference);
                trackPoint.DistanceToPreviousCheckpoint = distance;
                reference = trackPoint.MiddlePosition;
            }
        }
    }
}
