/*
 * Saves the angle parameter's default value as the world angle, ignoring the amount, and has the
 * aiming object set its angle.
 */
namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Gives the next creation its default angle again.</summary>
public sealed class OnReinitAngleParamUpdater(ParameterType parameterType) : OnUpdateParamUpdater(parameterType)
{
    public override void UpdateParam(Vector2 amount) =>
        Parameters.SaveWorldAngleInParams(Parameters.GetAngleParameter().DefaultValue);

    public override void UpdateAimingObject() => AimingObject.SetAngle();
}
