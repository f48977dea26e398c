namespace Corvane.Tutorials.Guide;

/// <summary>Lays out the guide panel above the tool bar: the step and its arrows, the build controls, and what to do
/// once the model stands.</summary>
public static class GuidePanelLayout
{
    private const float Button = 56;
    private const float LabelWidth = 168;

    public static void Build(InGameManagerMB game)
    {
        var guide = SceneParts.Get<ModelAutoBuilder>();
        var builder = SceneParts.Get<AutoBuilderMB>();
        var dock = game.Screen.Dock;

        var panel = dock.Card(Theme.Gap).Padded(Theme.Gap).Named("UserGuidePanel");
        panel.Transform.SiblingIndex = 0;
        // From the side where reading starts: the step before, the step, the step after, each arrow pointing its way,
        // then the tools, and the way to close at the other end.
        var row = panel.Row(Theme.Gap).Named("UserGuideSteps");
        row.FollowsReadingSide = true;
        // The arrow back is hidden at the first step, but keeps its room: the arrow on stays where the child taps.
        var previous = row.Area(Button, Button)
            .Named("UserGuidePreviousStepRoom")
            .IconButton(Icon.ChevronLeft, guide.PreviousStep, Button)
            .PointingTheReadingWay()
            .Fill()
            .Named("UserGuidePreviousStepButton");
        var label = row.Words().Bolded().Aligned(TextAlign.Center).Wide(LabelWidth).Named("UserGuideStepLabel");
        label.RichText = false;
        var next = row.IconButton(Icon.ChevronRight, guide.NextStep, Button)
            .PointingTheReadingWay()
            .Tinted(Theme.Go)
            .Named("UserGuideNextStepButton");
        next.Symbol.Color = Color.White;
        var replay = row.IconButton(Icon.Refresh, guide.ReplayStep, Button).Named("UserGuideReplayStepButton");
        var play = row.IconButton(Icon.Play, guide.PlayStopAutoBuild, Button)
            .Accented(Theme.Purple)
            .Named("AutoBuildPlayStop");
        var eye = row.IconButton(Icon.EyeOff, guide.SwitchVisibility, Button).Named("UserGuideShowHideModel");
        row.IconButton(Icon.Rotate360, guide.AutoRotate360Degrees, Button).Named("UserGuide360");
        row.IconButton(Icon.HelpCircle, guide.DisplayInstructions, Button).Named("UserGuideInstructions");
        row.IconButton(Icon.Close, guide.StopUsingUserGuide, Button).Accented(Theme.Danger).Named("UserGuideClose");

        // The speed of the automatic build comes above the steps: the panel grows upwards from the tool bar, and
        // Play, which becomes Stop, stays under the pointer that pressed it.
        var speed = panel.Row(Theme.Gap).Named("AutoBuildSpeed");
        speed.FollowsReadingSide = true;
        speed.Transform.SiblingIndex = 0;
        // While the arrow back is hidden, the room it keeps would leave the speed off to one side of the buttons the
        // child sees: a room of the same width at the same end keeps the speed over their middle.
        var lead = speed.Area(Button, 0).Named("AutoBuildSpeedLead");
        speed.EachFrame(() =>
        {
            if (lead.Visible == previous.Visible)
                lead.Visible = !previous.Visible;
        });
        speed.Symbol(Icon.Speedometer).Tinted(Theme.Purple);
        speed
            .Slider(
                AnimationPlayer.MinAnimationSpeedCoeff,
                1,
                AnimationPlayer.DefaultAnimationSpeedCoeff,
                value => SceneParts.Get<AnimationControllerMB>().AnimationSpeedSliderChange(value)
            )
            .Wide(320)
            .Named("AutoBuildSpeedSlider")
            .FollowsReadingSide = true;
        speed.Owner.SetActive(false);
        builder.AnimationSpeedSliderGO = speed.Owner;

        var last = panel.Row(Theme.Gap).Named("UserGuideLastStepActions");
        last.FollowsReadingSide = true;
        last.Button(Icon.ContentSave, "Save", guide.SaveButton).Tinted(Theme.Go);
        last.Button(Icon.ShareVariant, "SharePicture", guide.SharePicture);
        last.Button(Icon.ShoePrint, "MenuStepByStep", guide.OpenAnotherGuide);
        last.Owner.SetActive(false);

        var reopen = dock.IconButton(Icon.ShoePrint, guide.ReopenUserGuide)
            .Accented(Theme.Purple)
            .Named("ReopenUserGuideButton");
        reopen.Transform.SiblingIndex = 1;
        reopen.Owner.SetActive(false);

        guide.Widgets = new GuidePanelWidgets
        {
            UserGuidePanel = panel.Owner,
            UserGuidePreviousStepButton = previous,
            UserGuideNextStepButton = next,
            UserGuideReplayStepButton = replay,
            ReopenUserGuideButton = reopen,
            ShowHideModelButton = eye,
            PlayStopButton = play,
            UserGuideLastStepActionsPanel = last.Owner,
            StepLabel = label,
        };
        guide.DisplayPanel(false);
    }
}
