/*
 * Stores the identity rotation as the world angle whatever the drag amount is, and has the aiming
 * object set its angle.
 */
namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Sets the next creation straight.</summary>
public sealed class OnDragAngleParamUpdater(ParameterType parameterType) : OnUpdateParamUpdater(parameterType)
{
    public override void UpdateParam(Vector2 amount) => Parameters.SaveWorldAngleInParams(Quaternion.Identity);

    public override void UpdateAimingObject() => AimingObject.SetAngle();
}
