namespace Corvane.UI.InGame.Layout;

/// <summary>Keeps a widget in step with a state that announces no changes.</summary>
public sealed class FrameAction(Action action) : Component
{
    protected override void LateUpdate() => action();
}
