namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Lets the preview hide again after a move.</summary>
public class OnDragSetPosition() : OnUpdateParamUpdater(ParameterType.Position)
{
    public override void UpdateAimingObject() => AimingObjectsVisibility.Instance.KeepAimingObjectVisible(0);
}
