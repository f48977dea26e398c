namespace Corvane.Tools.Gizmo.AxisLines;

/// <summary>Wants the line of every axis.</summary>
public sealed class AllwaysVisibleEvaluator : IEvaluator
{
    public bool Evaluate(Dimension dimension) => true;
}
