/*
 * Passes each parameter click straight to the shared ParametersManager, with one method per
 * parameter; nothing is kept here, so a click on the parameter that is already current is passed
 * on like any other.
 */
namespace Corvane.UI.InGame.Widgets;

/// <summary>Makes one of an element's parameters the current one.</summary>
public sealed class SetParameterMB : BaseBehaviour
{
    public void ParameterClick_Position() => ParametersManager.Instance.SetParameterToPosition();

    public void ParameterClick_Angle() => ParametersManager.Instance.SetParameterToAngle();

    public void ParameterClick_Size() => ParametersManager.Instance.SetParameterToSize();

    public void ParameterClick_Color() => ParametersManager.Instance.SetParameterToColor();

    public void ParameterClick_Transparency() => ParametersManager.Instance.SetParameterToTransparency();

    public void ParameterClick_Kinematic() => ParametersManager.Instance.SetParameterToKinematic();
}
