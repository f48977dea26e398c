namespace Corvane.Tools.Gizmo.AxisLines;

/// <summary>Decides whether the line of an axis is wanted.</summary>
public interface IEvaluator
{
    bool Evaluate(Dimension dimension);
}
