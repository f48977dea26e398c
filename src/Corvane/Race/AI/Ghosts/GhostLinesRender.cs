namespace Corvane.Race.AI.Ghosts;

/// <summary>
/// Draws the best run as a line in the ghost vehicle's colour and, for study, every recorded run in its own hue with
/// their average and the computer's path. The race's ghost option is off, so the single line is never drawn.
/// </summary>
public sealed class GhostLinesRender
{
    public const float RendererWidth = 0.03f;

    private static readonly Color NoGhostColor = new(0, 0, 1, 1);

    private LineView?[]? _lineRenderers;
    private SceneObject?[]? _gameObjects;
    private int _nbTracks;

    public static GhostLinesRender Instance => field ??= new();

    public IReadOnlyList<SceneObject?> Holders => _gameObjects ?? [];

    /// <summary>The best run's line, when the ghost option is on; the previous line goes in any case.</summary>
    public void DisplayLineRenderer()
    {
        ClearLineRenderers();
        if (RaceManager.Instance.IsGhostOff)
            return;
        (_lineRenderers, _gameObjects) = (new LineView?[1], new SceneObject?[1]);
        AddLineRenderer(0, GhostDataManager.Instance.GetBestTrack());
    }

    /// <summary>Only the first line, as the single display makes; the others stay until the scene is cleared.</summary>
    public void ClearLineRenderers()
    {
        if (_lineRenderers is not { Length: > 0 } || _gameObjects is not { Length: > 0 })
            return;
        _lineRenderers[0]?.Destroy();
        _gameObjects[0]?.Destroy();
        (_lineRenderers[0], _gameObjects[0]) = (null, null);
    }

    /// <summary>Every recorded run, then their average, then the path through the gates.</summary>
    public void DisplayLineRenderers()
    {
        var runs = GhostDataManager.Instance.GhostData?.RecordedTracks ?? [];
        _nbTracks = runs.Count;
        (_lineRenderers, _gameObjects) = (new LineView?[_nbTracks + 2], new SceneObject?[_nbTracks + 2]);
        for (var i = 0; i < _nbTracks; i++)
            AddLineRenderer(i, runs[i]);
        AddAveragePathLine(_nbTracks, runs);
        AddAIPath(_nbTracks + 1);
    }

    public void AddLineRenderer(int index, GhostTrackData? run)
    {
        if (run is null)
        {
            Log.Error("Unexpected ghostTrackData is null");
            return;
        }
        if (run.KeyframeDatas is null)
        {
            Log.Error("Unexpected ghostTrackData.KeyframeDatas is null");
            return;
        }
        AddLineRenderer(index, [.. run.KeyframeDatas.Select(key => key.Position)]);
    }

    public void AddLineRenderer(int index, Vector3[] positions)
    {
        if (_lineRenderers is null || _gameObjects is null || index >= _lineRenderers.Length)
            return;
        var holder = new SceneObject($"LineRenderer{index}");
        _gameObjects[index] = holder;
        var line = _lineRenderers[index] = holder.Add<LineView>();
        LineRendererHelpers.SetPositions2(line, positions);
        SetLineColor(index);
    }

    public void AddAveragePathLine(int index, IEnumerable<GhostTrackData> runs) =>
        AddLineRenderer(index, [.. AveragePathComputer.ComputeAveragePath(runs)]);

    public void AddAIPath(int index) => AddLineRenderer(index, [.. AIPathBuilder.ComputeAIPath()]);

    public void SetLineColor(int index)
    {
        if (_lineRenderers?[index] is not { } line)
        {
            Log.Error($"Unexpected null _lineRenderers[i]. i: {index}");
            return;
        }
        LineRendererHelpers.SetLineRendererColorAndWidth(line, GetColor(index), RendererWidth);
    }

    /// <summary>The ghost vehicle's colour for the best run; a hue of its own for each other line.</summary>
    public Color GetColor(int index)
    {
        if (index == 0)
        {
            if (GhostVisualsManager.Instance.GetGhostVehicleTopElement() is { } ghost)
                return new VehicleColorReplacer().GetTopColor(ghost);
            Log.Error("Unexpected: ghostTopElement is null");
            return NoGhostColor;
        }
        var hue = _nbTracks == 0 ? 0 : index / (float)_nbTracks;
        // Hues are turns here; a turn and more wraps round.
        return ColorHelpers.ToColor(new Vector3(hue % 1 * ColorHelpers.HueRange, 1, 1));
    }
}
