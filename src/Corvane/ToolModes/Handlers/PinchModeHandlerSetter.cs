/*
 * Passes a mode's executors on to the one PinchHandler that it owns, together with the flag that
 * goes with them. ToolModeHandlers runs the handler only when no two-finger pan is under way.
 */
namespace Corvane.ToolModes.Handlers;

/// <summary>Installs a mode's executors for the pinch.</summary>
public sealed class PinchModeHandlerSetter
{
    public PinchHandler PinchModeHandler { get; } = new();

    public void Init() => PinchModeHandler.InitTouchCommands();

    public void SetXPinchModeHandlerV3Executor(IAmountExecutor? amountExecutor, bool executeOnlyStronger)
    {
        PinchModeHandler.SetXExecutor(amountExecutor);
        // The flag belongs to the handler, not to the axis: after X with true and then Y with
        // false, it is false for both.
        PinchModeHandler.ExecuteOnlyStronger = executeOnlyStronger;
    }

    public void SetYPinchModeHandlerV3Executor(IAmountExecutor? amountExecutor, bool executeOnlyStronger)
    {
        PinchModeHandler.SetYExecutor(amountExecutor);
        PinchModeHandler.ExecuteOnlyStronger = executeOnlyStronger;
    }

    public void SetPinchModeHandlerV3Executor(IAmountExecutor? amountExecutor, bool executeOnlyStronger)
    {
        PinchModeHandler.SetXYExecutor(amountExecutor);
        PinchModeHandler.ExecuteOnlyStronger = executeOnlyStronger;
    }

    public void SetMoveForwardPinch() =>
        SetPinchModeHandlerV3Executor(new MoveForwardExecutor(), executeOnlyStronger: false);
}
