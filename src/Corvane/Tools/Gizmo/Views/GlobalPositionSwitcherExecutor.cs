namespace Corvane.Tools.Gizmo.Views;

/// <summary>A click on a move handle: switches between the world's axes and the element's.</summary>
public sealed class GlobalPositionSwitcherExecutor : IVector2Executor
{
    public void Execute(Vector2 click2D)
    {
        MoveElementsReferentielManager.Instance.SwitchTranslateElementReferentiel();
        AnimationStepsRecorder.Instance.RecordAction(ActionType.SwitchResizeType, click2D);
    }
}
