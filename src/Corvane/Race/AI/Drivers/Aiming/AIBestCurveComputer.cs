namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>Prepares the positions at which the racers aim along the racing line, and can draw them.</summary>
public sealed class AIBestCurveComputer
{
    private static readonly Color Green = new(0, 1, 0, 1);
    private const float LineWidth = 0.3f;

    private SceneObject? _lineRendererGO;
    private LineView? _lineRenderer;

    public static AIBestCurveComputer Instance => field ??= new();

    /// <summary>The racers aim at the middle of the line.</summary>
    public void CreateBestPositions(List<TrackPoint> trackPoints)
    {
        foreach (var point in trackPoints)
            point.ShiftedPosition = point.MiddlePosition;
    }

    public void Clear()
    {
        _lineRendererGO?.Destroy();
        (_lineRendererGO, _lineRenderer) = (null, null);
    }

    /// <summary>A diagnostic line through the aimed positions.</summary>
    public void CreateLineRenderer(List<TrackPoint> trackPoints)
    {
        Clear();
        _lineRendererGO = new SceneObject("LineRenderer Best Track");
        _lineRenderer = _lineRendererGO.Add<LineView>();
        _lineRenderer.SetPoints([.. trackPoints.Select(point => point.ShiftedPosition)]);
        LineRendererHelpers.SetLineRendererColorAndWidth(_lineRenderer, Green, LineWidth);
    }
}
