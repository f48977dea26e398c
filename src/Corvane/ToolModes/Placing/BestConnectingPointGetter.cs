namespace Corvane.ToolModes.Placing;

/// <summary>Probes the scene under the creation target, and remembers the answer.</summary>
public sealed class BestConnectingPointGetter
{
    public static BestConnectingPointGetter Instance => field ??= new();

    public AnalyzedPoint? CurrentBestAnalyzedPoint { get; private set; }

    public AnalyzedPoint GetBestPoint(Vector2 clickPosition)
    {
        var point = new AnalyzedPoint(clickPosition);
        point.AnalyzePoint();
        return CurrentBestAnalyzedPoint = point;
    }
}
