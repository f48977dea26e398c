namespace Corvane.Tools.Gizmo;

/// <summary>Hides the handles as soon as nothing is selected, however the selection went.</summary>
public sealed class GizmoKeeper : Component
{
    protected override void LateUpdate()
    {
        if (SelectedElements.Instance.AnySelectedElements())
            return;
        DimensionsGenerator.Instance.ClearDimensionsGraphics();
        ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
    }
}
