/*
 * Saves the size parameter's current value, once checked, as the standard size and ignores the
 * amount; the aiming object then reads its size from the parameters.
 */
namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Makes the preview show the size parameter.</summary>
public class OnInitSizeParamUpdater(ParameterType parameterType) : OnUpdateParamUpdater(parameterType)
{
    public override void UpdateParam(Vector2 amount) =>
        Parameters.SaveStandardSizeInParams(Vector3Helpers.Checked(Parameters.GetSizeParameter().Value, "newValue"));

    public override void UpdateAimingObject() => AimingObject.SetSizeOnAimingPrefabFromParams();
}
