namespace Corvane.UI.InGame.Widgets;

/// <summary>Glides the camera back to the view that frames the target.</summary>
public sealed class SetToolMB : BaseBehaviour
{
    public void ResetCamera()
    {
        ViewCenterManager.Instance.InitiateResetCamera(true, false);
        InfoManager.Instance.SetCameraResetInfo();
    }
}
