/*
 * Runs a button press for real: the help has first claim on it, then open panels are hidden, the
 * button's own action runs, and the help is told. RecorderMode passes its presses and clicks on to
 * here, so a change of these steps also changes what happens while recording. Screen clicks go
 * straight to their executor.
 */
namespace Corvane.App.Buttons;

/// <summary>The play mode in which the player plays and edits.</summary>
public sealed class RunMode : ICurrentMode
{
    private const int HelpLevelOfTheActionsButton = 2;

    public static RunMode Instance => field ??= new();

    private TutoHelpMB Help => field ??= SceneParts.Get<TutoHelpMB>();

    public void ExecuteButtonAction(ButtonId buttonId) => ExecuteButtonAction(buttonId, Vector2.Zero);

    public void ExecuteButtonAction(ButtonId buttonId, Vector2 amount)
    {
        if (IsTakenByTheHelp(buttonId))
            return;
        // Hiding comes before the action, so that these calls cannot close what the action opens.
        ScenesManager.Instance.BehaviorsMB.HideActionsPanel();
        ScenesManager.Instance.InGameManagerMB.InteractionsManagerMB.HideLocationNameAndActions();
        NavigationInfoVisibility.Instance.SetFirstSecondsDone();
        RunModeActionSpecificator.Instance.ExecuteSpecificButtonCode(buttonId, amount);

        // After the action, so that the help sees the state that it left.
        if (ConcernsTheHelp(buttonId))
            Help.OnButtonClicked(buttonId);
    }

    /// <summary>
    /// A held button takes the whole path of a click, help included, each time it fires.
    /// </summary>
    public void ExecutePressButtonAction(ButtonId buttonId) => ExecuteButtonAction(buttonId);

    public void ExecuteClickAction(IVector2Executor v3Executor, Vector2 clickPosition)
    {
        if (float.IsFinite(clickPosition.X) && float.IsFinite(clickPosition.Y))
            v3Executor.Execute(clickPosition);
        else
            Log.Error("clickPosition is Nan " + clickPosition);
    }

    /// <summary>
    /// True means that the press is used up and its action must not run.
    /// </summary>
    private static bool IsTakenByTheHelp(ButtonId buttonId)
    {
        var controller = ScenesManager.Instance.AnimationControllerMB;
        if (!controller.IsAssigningButtonOnNextClick)
            return !AnimationPlayer.Instance.IsPlaying
                && HelpTutoFieldDisplayer.Instance.PlayAnimationIfButtonIsForTutorial(buttonId);
        controller.AssignButtonToCurrentAnimation(buttonId);
        // Only one press is taken for the animation; the next one goes the usual way.
        controller.IsAssigningButtonOnNextClick = false;
        return true;
    }

    private static bool ConcernsTheHelp(ButtonId buttonId) =>
        buttonId switch
        {
            ButtonId.BakeNavMeshButton => false,
            ButtonId.SelectedElementActionsButton => HelpTutoFieldDisplayer.Instance.CurrentTutoLevel
                >= HelpLevelOfTheActionsButton,
            _ => true,
        };
}
