/*
 * Scales a gesture's amount by a fixed coefficient and returns the camera translator's answer.
 */
namespace Corvane.ToolModes.Executors;

/// <summary>Slides the camera sideways.</summary>
public sealed class StrafeXExecutor(float coeff) : IAmountExecutor
{
    public bool Execute(float amount) => CameraTranslator.Instance.StrafeX(amount * coeff);
}
