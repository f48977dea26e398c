namespace Corvane.ToolModes.Executors;

/// <summary>Slides the camera up or down.</summary>
public sealed class StrafeYExecutor(float coeff) : IAmountExecutor
{
    public bool Execute(float amount) => CameraTranslator.Instance.StrafeY(amount * coeff);
}
