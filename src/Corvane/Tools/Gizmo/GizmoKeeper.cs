namespace Corvane.Tools.Gizmo;

/// <summary>Takes the handles off an element as soon as it is no longer selected, however that came about.</summary>
public sealed class GizmoKeeper : Component
{
    private GeneratedElement? anchor;

    protected override void OnDisable()
    {
        if (anchor is { IsSelected: false } or { IsRemoved: true })
            DimensionsGenerator.Instance.ClearDimensionsGraphics();
    }

    protected override void LateUpdate()
    {
        var current = SelectedElements.Instance.AnySelectedElements() ? Buttons3DDefiner.GetAnchorElement() : null;
        if (current is not null && current == anchor)
            return;
        anchor = current ?? anchor;
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        Buttons3D_UIPositionAndScaleSetter.Instance.Update3DButtonsTransform(true);
    }
}
