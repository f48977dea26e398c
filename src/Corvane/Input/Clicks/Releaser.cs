namespace Corvane.Input.Clicks;

/// <summary>Ends every pressing state of the tools, in each frame in which the pointer is up.</summary>
public static class Releaser
{
    public static void Release()
    {
        ParametersValuesManager.Instance.GetParentElementParameter().Release();
        SelectionManager.Instance.Release();
        SelectObjectCommand.ReleaseButton();
        MouseModeDragActionDetector.Instance.ResetAction();
        CreateObjectExecutor.Release();
        ViewCenterManager.Instance.CheckCameraResetIfNan();
    }
}
