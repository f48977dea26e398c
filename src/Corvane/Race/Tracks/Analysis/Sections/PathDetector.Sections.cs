/*
 * Builds the points between one checkpoint and the next as up to three pieces laid end to end: a
 * short way out, a middle way chosen among candidates, and a short way in. The finders and the
 * smoothing share the state held by _pathImprover2, so slope data is stored before the candidates
 * are tried, put back before each one, and finally set to that of the winner. Accepted points go
 * to the full path and the current series together, and ImprovePath then closes that series.
 */
namespace Corvane.Race.Tracks.Analysis.Sections;

// One section: the short ways out of a checkpoint and into the next, and the candidates for the way between.
public sealed partial class PathDetector
{
    public void CreatePaths(
        int i,
        GeneratedElement checkpointElement,
        bool hasValidPositionJustAfterCheckpoint,
        bool hasValidPositionJustBeforeNextCheckpoint,
        Vector3 checkpointPosition,
        Vector3 positionAfterCheckpointOnTheFloor,
        Vector3 positionBeforeCheckpointOnTheFloor,
        Vector3 nextCheckpointPosition
    )
    {
        _pathImprover2.ReplacePointToRecalculateFrom(checkpointPosition);
        // Without a valid point just after the checkpoint, the middle way starts at the checkpoint
        // itself, so the section has no gap; a missing point before the next checkpoint likewise
        // makes the middle way run up to that checkpoint.
        if (hasValidPositionJustAfterCheckpoint)
            CreateShortPath(0, checkpointElement, i, checkpointPosition, positionAfterCheckpointOnTheFloor);
        else
            positionAfterCheckpointOnTheFloor = checkpointPosition;
        if (hasValidPositionJustBeforeNextCheckpoint)
        {
            CreatePath(checkpointElement, i, positionAfterCheckpointOnTheFloor, positionBeforeCheckpointOnTheFloor);
            CreateShortPath(1, checkpointElement, i, positionBeforeCheckpointOnTheFloor, nextCheckpointPosition);
        }
        else
            CreatePath(checkpointElement, i, positionAfterCheckpointOnTheFloor, nextCheckpointPosition);
    }

    /// <param name="shortIndex">0 for the way out of the checkpoint, 1 for the way into the next.</param>
    public void CreateShortPath(int shortIndex, GeneratedElement checkpointElement, int i, Vector3 from, Vector3 to)
    {
        // The position is set to the start before smoothing and to the end after it, so that the
        // next piece carries on from where this one stops.
        _pathImprover2._s._currentPosition = from;
        AddPoints(_pathImprover2.ComputeBetterPath(_testData, _navMeshAgent, _cubeFakeVehicleGO, [from, to]));
        _pathImprover2._s._currentPosition = to;
    }

    public void CreatePath(GeneratedElement checkpointElement, int i, Vector3 from, Vector3 to)
    {
        _paths = [];
        // Must come before AddPaths, which restores this snapshot ahead of each finder; otherwise
        // a candidate would start from the slopes of the previous section or of a rival.
        _pathImprover2.StoreSlopeData();
        AddPaths(i, from, to);
        _pathImprover2._s._currentPosition = to;
        if (GetBestPath(out var bestPath))
            AddPoints(bestPath);
    }

    /// <summary>A way on the ground is taken alone; without one, the other two finders are both tried.</summary>
    public void AddPaths(int i, Vector3 from, Vector3 to)
    {
        _pathImprover2.RestoreSlopeData();
        if (AddPathFromGround(i, from, to))
            return;
        _pathImprover2.RestoreSlopeData();
        AddPathFromNavMeshAgent(i, from, to);
        _pathImprover2.RestoreSlopeData();
        AddPathFromDirectionSigns(i, from, to);
    }

    public bool AddPathFromGround(int i, Vector3 from, Vector3 to)
    {
        if (
            !new AIAlternativePathFromGroundComputer().DetectPath(
                i,
                _pathImprover2._s._currentDirection,
                from,
                to,
                _navMeshAgent,
                _cubeFakeVehicleGO,
                out var pathFromGround
            )
        )
            return false;
        // The ground way is kept as detected, without the smoothing that the other two candidates
        // get.
        _paths[WayAnalyzerType.Ground] = GetPath(pathFromGround);
        return true;
    }

    public void AddPathFromNavMeshAgent(int i, Vector3 from, Vector3 to)
    {
        if (UseOnlyAPathFromNavMesh(i, from, to, out var pathFromNavMesh))
            _paths[WayAnalyzerType.NavMeshAgent] = GetPath(
                _pathImprover2.ComputeBetterPath(_testData, _navMeshAgent, _cubeFakeVehicleGO, pathFromNavMesh)
            );
    }

    /// <summary>The corners of a way across the surface that gets there.</summary>
    public bool UseOnlyAPathFromNavMesh(int i, Vector3 from, Vector3 to, out Vector3[] pathFromNavMesh)
    {
        bool isFound = NavMeshPathComputerHelpers.CalculatePathFromNavMesh(
            _navMeshAgent,
            _cubeFakeVehicleGO,
            from,
            Quaternion.FromEuler(_pathImprover2._s._currentDirection),
            to,
            i,
            out var navMeshPath,
            out bool isFar
        );
        // The corners are handed out even when the answer is false, so a caller must check the
        // result before using them.
        pathFromNavMesh = [.. navMeshPath.Corners];
        return isFound && !isFar;
    }

    public void AddPathFromDirectionSigns(int i, Vector3 from, Vector3 to)
    {
        _pathImprover2._s._currentPosition = from;
        if (
            !new AIAlternativePathDirectionSignsComputer().DetectPath(
                _pathImprover2._s._currentDirection,
                from,
                to,
                _navMeshAgent,
                _cubeFakeVehicleGO,
                out var pathFromDirectionSigns
            )
        )
            return;
        var improved = _pathImprover2.ComputeBetterPath(
            _testData,
            _navMeshAgent,
            _cubeFakeVehicleGO,
            pathFromDirectionSigns
        );
        _pathImprover2._s._currentPosition = to;
        _paths[WayAnalyzerType.DirectionSigns] = GetPath(improved);
    }

    /// <summary>
    /// Slope data is read at the moment of the call, so this has to follow the smoothing of the
    /// same way and precede the next restore.
    /// </summary>
    public Path GetPath(Vector3[] improvedPath) =>
        new() { Waypoints = improvedPath, SlopeData = _pathImprover2.GetSlopeCurrentData() };

    /// <summary>The shortest candidate, the first found on a tie; the walk goes on from where that one left it.</summary>
    public bool GetBestPath(out Vector3[] bestPath)
    {
        Path? best = null;
        foreach (var path in _paths.Values)
        {
            path.ComputeDistance();
            if (best is null || path.Distance < best.Distance)
                best = path;
        }
        if (best is null)
        {
            bestPath = [];
            return false;
        }
        // Later finders have overwritten the slope data since the winner was computed, so its own
        // copy is put back for the next piece.
        _pathImprover2.RestoreSlopeData(best.SlopeData);
        bestPath = best.Waypoints;
        return true;
    }

    public void AddPoints(Vector3[] improvedPath)
    {
        foreach (var position in improvedPath)
            AddPoint(position);
    }

    public void AddPoint(Vector3 position)
    {
        if (SkipPoint(position))
            return;
        // Both lists take the same point, which keeps their ranks aligned for LogPathSeries.
        _fullPath.Add(position);
        _positionsSerie.Add(position);
    }

    /// <summary>
    /// Only the last kept point is compared, so the end of one piece repeated as the start of the
    /// next is dropped; a point exactly at the minimum spacing is kept.
    /// </summary>
    public bool SkipPoint(Vector3 position) =>
        _fullPath.Count > 0 && Vector3.Distance(_fullPath[^1], position) < MinPointSpacing;

    /// <summary>Closes the section's series; the next one starts at the next checkpoint, unless the lap is done.</summary>
    public void ImprovePath(
        List<Vector3> fullPath,
        ref List<Vector3> positionsSerie,
        int i,
        int nbCheckpoints,
        Vector3 nextCheckpointPosition,
        List<List<Vector3>> fullPath2
    )
    {
        fullPath2.Add(positionsSerie);
        // A new list is needed, not a cleared one, because fullPath2 now holds the old one.
        positionsSerie = [];
        // With 4 checkpoints, sections 0 to 2 add the next checkpoint to both lists, without the
        // spacing test, while section 3 adds nothing and leaves the new series empty.
        if (i == nbCheckpoints - 1)
            return;
        fullPath.Add(nextCheckpointPosition);
        positionsSerie.Add(nextCheckpointPosition);
    }
}
