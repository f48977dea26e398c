/*
 * Decides what a touch does while parameters are being edited. DefineTouchHandlers clears the old
 * handlers, then installs one for touched elements or leaves the choice to
 * DefineParameterTouchHandlers, which goes by the current parameter. Some choices deliberately end
 * with no handler installed.
 */
namespace Corvane.Catalogue.Parameters;

/// <summary>Installs the touch handler that suits the current parameter and kind of targets.</summary>
public sealed class ParametersTouchHandlersSetter
{
    public static ParametersTouchHandlersSetter Instance => field ??= new();

    public static void SetDragToPositionOrMoveElements(AimingObject aimingObject)
    {
        // Outside this mode Position gets no handler.
        if (ToolModeTester.Instance.IsInUpdateInCreateMode())
            ToolModesManager.Instance.SetTouchModeHandler(new AimingPositionExecutor());
    }

    public void DefineTouchHandlers()
    {
        ToolModesManager.Instance.ClearCurrentModeHandlers();
        if (
            TargetedElementsManager.Instance.CurrentTargetedElementsTypeType == TargetedElementsTypeEnum.TouchedElements
        )
            ToolModesManager.Instance.SetTouchModeHandler(new OnTouchExecutor());
        else
            DefineParameterTouchHandlers();
    }

    /// <summary>
    /// Does not clear anything itself, so a direct caller keeps the earlier handlers wherever a
    /// case installs none.
    /// </summary>
    public void DefineParameterTouchHandlers()
    {
        switch (ParametersManager.Instance.CurrentParameterType)
        {
            // Color needs its own empty case, or the default would install the handler that exits
            // the mode.
            case ParameterType.Color:
                break;
            case ParameterType.Position:
                SetDragToPositionOrMoveElements(AimingObjectManager.Instance.AimingObject);
                break;
            case ParameterType.ParentElement:
                ToolModesManager.Instance.SetTouchModeHandler(new ParentElementSetterExecutor());
                break;
            default:
                ToolModesManager.Instance.SetTouchModeHandler(new ExitModeExecutor());
                break;
        }
    }
}
