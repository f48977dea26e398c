namespace Corvane.Tools.Gizmo.Dragging;

/// <summary>An edit that is driven by an amount, counted from its start.</summary>
public interface IInnerActor
{
    void InnerAct(float amount);

    void EndOfAction(bool shouldResetMode);
}
