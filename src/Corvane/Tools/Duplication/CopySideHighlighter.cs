namespace Corvane.Tools.Duplication;

/// <summary>
/// While a side is to be picked for a copy, makes the see-through copy under the mouse stand out, so that copies that
/// overlap on the screen (the one in front and the one behind) can be told apart before the click.
/// </summary>
public sealed class CopySideHighlighter : Component
{
    protected override void LateUpdate()
    {
        var duplicator = ElementsDuplicator.Instance;
        if (duplicator.DuplicatedElements.Count == 0)
            return;
        var side = Constants.UndefinedId;
        if (
            ViewManager.Instance.IsDuplicateView()
            && !Mouse.IsHeld()
            && !UiHitTest.IsPointerOver
            && SetAsSelectionExecutor.Raycast2D(Mouse.Position, out var id, out _, out _)
            && GeneratedElementsManager.Instance.Elements.GetValueOrDefault(id) is { IsADuplicate: true } preview
        )
            side = preview.DuplicateSideId;
        duplicator.LightUpSide(side);
    }
}
