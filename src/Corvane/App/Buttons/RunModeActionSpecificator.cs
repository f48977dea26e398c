namespace Corvane.App.Buttons;

/// <summary>The one place that says what each in-game button does.</summary>
public sealed partial class RunModeActionSpecificator
{
    private readonly Dictionary<ButtonId, Action> actions;

    private RunModeActionSpecificator()
    {
        Dictionary<ButtonId, Action>[] tables =
        [
            ToolRows(),
            SelectionRows(),
            HandleRows(),
            AnimationRows(),
            PanelRows(),
            CameraRows(),
            CharacterRows(),
            RaceRows(),
            SmallGameRows(),
        ];
        actions = tables.SelectMany(rows => rows).ToDictionary();
    }

    public static RunModeActionSpecificator Instance => field ??= new();

    public Rotations90MB Rotations90MB => field ??= SceneParts.Get<Rotations90MB>();

    private static ScenesManager Screens => ScenesManager.Instance;
    private static ToolModeSelector Modes => ToolModeSelector.Instance;
    private static ViewManager Views => ViewManager.Instance;

    /// <summary>Runs a button's action; the press of a button that has none is ignored.</summary>
    public void ExecuteSpecificButtonCode(ButtonId buttonId, Vector2 amount)
    {
        // The speed of creation is fixed, so its slider changes nothing.
        if (buttonId != ButtonId.CreationSpeedSlider)
            actions.GetValueOrDefault(buttonId)?.Invoke();
    }

    private static void Click() => SoundsController.Instance.PlayClickSound();

    private static Action Clicking(Action action) => Click + action;

    /// <summary>Clicks, and puts away the menus and the parameter before the action.</summary>
    private static Action ChangingMode(Action action) => Clicking(ChangeModeClear + action);

    /// <summary>As <see cref="ChangingMode"/>, for a tool that has no use for the open panel.</summary>
    private Action ChangingTool(Action action) => ChangingMode(() => CloseParameterAction(false)) + action;

    private static void ChangeModeClear()
    {
        // Leaving the duplicate view goes back to the select tool, so it is left before the new tool starts, not while.
        Views.SwitchToMoveViewIfDuplicateView();
        Screens.InGameMenu.ClearMenus();
        ParametersManager.Instance.ClearParameters();
        AdvancedParametersManager.Instance.ClearDetailedButtonsVisibility();
        TrackVisualsAdders.Instance.StopAddingVisuals();
    }

    private static void HideButtons() => ViewButtonsAnd3DButtonsVisibilitySetter.Instance.Buttons3D_UiVisibility(false);
}
