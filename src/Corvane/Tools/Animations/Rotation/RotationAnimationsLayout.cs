/*
 * Builds two cards under the screen's tool panels: one to configure an animation, one to play
 * animations and step between them. Build creates the panel component, lets BuildCard and
 * BuildPlayer put their controls into its properties, and then has it fill them. Sliders, fields
 * and the checkbox call the panel's setters directly, while buttons carry only a ButtonId. From
 * then on, two callbacks run each frame and set what is visible from the state of
 * AnimationsManager.
 */
namespace Corvane.Tools.Animations.Rotation;

/// <summary>Lays out the rotation panel, and the controls that play animations while it is closed.</summary>
public static class RotationAnimationsLayout
{
    private const float SliderWidth = 150;
    private const float FieldWidth = 104;

    private static AnimationsManager Animations => AnimationsManager.Instance;

    public static void Build(InGameManagerMB game)
    {
        // On an object of its own, so that its delayed calls run while the card is hidden.
        var owner = game.RotationAnimationsConfigPanel = new SceneObject("RotationAnimations");
        owner.Add<AnimationsAnimator>();
        var panel = owner.Add<RotationAnimationsConfigPanel>();
        BuildCard(game.Screen.ToolPanels, panel);
        BuildPlayer(game.Screen.ToolPanels, panel);
        // Must come after both cards are built, since it writes to the sliders of both:
        // SpeedSlider comes from the first, AngleVariatorSlider from the second.
        panel.ShowValues();
    }

    private static void BuildCard(UiComponent parent, RotationAnimationsConfigPanel panel)
    {
        var card = parent.Card(Theme.Gap).Named(FieldNames.RotationAnimationConfigPanel).Hidden();
        // The panel shows and hides this object and not its own, so its LateUpdate goes on
        // following the selection while the card is hidden.
        panel.PanelGO = card.Owner;

        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        header.Heading("SpinPanelTitle").Grow();

        var delete = header.Press(ButtonId.DeleteAnimation, Icon.TrashCan).Accented(Theme.Danger);

        header.Press(ButtonId.HideRotationAnimationConfigPanel, Icon.Close);

        // Every line reads from the side where reading starts, and the sliders grow from there.
        var modes = card.Row();
        modes.FollowsReadingSide = true;
        // ShowValues marks the selected mode by going through this dictionary, so a mode button
        // left out of it would not be highlighted.
        panel.ModeButtons[RotationAnimationMode.Continuous360Degrees] = modes.Press(
            ButtonId.SetContinuousRotation360DegreesRotationMode,
            Icon.Autorenew
        );
        panel.ModeButtons[RotationAnimationMode.Wings] = modes.Press(ButtonId.SetWingsRotationMode, Icon.Butterfly);
        panel.ModeButtons[RotationAnimationMode.Door] = modes.Press(ButtonId.SetDoorRotationMode, Icon.DoorOpen);

        var axes = card.Row();
        axes.FollowsReadingSide = true;
        panel.AxisButtons[DimensionType.X] = axes.Press(ButtonId.SetRotationAnimationAxisToX, Icon.AxisXRotateClockwise)
            .Accented(Theme.Danger);
        panel.AxisButtons[DimensionType.Y] = axes.Press(ButtonId.SetRotationAnimationAxisToY, Icon.AxisZRotateClockwise)
            .Accented(Theme.Go);
        panel.AxisButtons[DimensionType.Z] = axes.Press(ButtonId.SetRotationAnimationAxisToZ, Icon.AxisYRotateClockwise)
            .Accented(Theme.Accent);

        (panel.SpeedSlider, panel.SpeedInputField) = card.Number(
            Icon.Speedometer,
            panel.SetSpeedFromSlider,
            panel.SetSpeedFromInputField
        );
        (panel.AngleSlider, panel.AngleInputField) = card.Number(
            Icon.AngleAcute,
            panel.SetAngleFromSlider,
            panel.SetAngle
        );
        panel.IsReversedToggle = card.Checkbox("SpinOtherWay", onChanged: panel.SetReverseFromCheckBox)
            .Named(FieldNames.RotationAnimationIsReversedToggle);

        var create = card.Press(ButtonId.CreateAnimation, Icon.PlusThick).Tinted(Theme.Go).Wide(SliderWidth);
        card.EachFrame(() =>
        {
            // The two buttons exclude each other: an element with an animation offers to delete
            // it, one without offers to create it.
            delete.Visible = Animations.CurrentAnimation is not null;
            create.Visible = !delete.Visible;
        });
    }

    private static void BuildPlayer(UiComponent parent, RotationAnimationsConfigPanel panel)
    {
        var card = parent.Card(Theme.Gap).Padded(Theme.Gap).Named(FieldNames.AnimationNavigationOutsidePanel).Hidden();
        var one = card.Row();
        one.FollowsReadingSide = true;
        panel.PlayStopButton = one.Press(ButtonId.PlayStopAnimation, Icon.Play).Tinted(Theme.Go);
        // While the slider is held the other controls are hidden, so that the moving shape can be
        // seen; letting go brings them back.
        panel.AngleVariatorSlider = one.Slider(onChanged: panel.SetAngleFromVariator)
            .Wide(SliderWidth)
            .Named(FieldNames.AngleVariatorSlider)
            .OnHold(ClearTheView, RestoreTheView);
        panel.AngleVariatorSlider.FollowsReadingSide = true;

        // The shape before on the side where reading starts, each arrow pointing its way.
        var all = card.Row();
        all.FollowsReadingSide = true;
        var first = all.Press(ButtonId.SelectElementContainingTheFirstAnimation, Icon.Fan);
        var previous = all.Press(ButtonId.SelectPreviousElementContainingAnAnimation, Icon.SkipPrevious)
            .PointingTheReadingWay();
        var next = all.Press(ButtonId.SelectNextElementContainingAnAnimation, Icon.SkipNext).PointingTheReadingWay();
        var playAll = all.Press(ButtonId.PlayAllAnimations, Icon.PlayBoxMultiple).Accented(Theme.Go);
        var stopAll = all.Press(ButtonId.StopAllAnimations, Icon.StopCircle).Accented(Theme.Danger);

        // Registered on the parent, which this callback does not hide, so that showing the card
        // again does not depend on the hidden card's own updates.
        parent.EachFrame(() =>
        {
            card.Visible = Animations.GetFirstAnimation() is not null && RotationAnimationsConfigPanel.IsToolSuitable;
            // The rows may be out of date while the card is hidden, but the call that shows it
            // again also sets them.
            if (!card.Visible)
                return;
            one.Visible = Animations.CurrentAnimation is not null;
            first.Visible = !one.Visible;
            previous.Visible = Animations.GetPreviousAnimation() is not null;
            next.Visible = Animations.GetNextAnimation() is not null;
            // When the selection has the only animation, there is nothing to jump to, and the
            // whole row goes, with playAll and stopAll in it; the play button of the other row is
            // enough.
            all.Visible = first.Visible || previous.Visible || next.Visible;
            // With some animations running and others stopped, both buttons show: not all are
            // running, yet at least one is.
            playAll.Visible = !Animations.AreAllAnimationsRunning();
            stopAll.Visible = Animations.IsAnyRunningAnimations();
        });
    }

    private static void ClearTheView()
    {
        // The list is set before the hiding that has to respect it. The first two names are those
        // given to the card and the slider in BuildPlayer, and must stay the same as there, or the
        // slider would vanish under the player's finger.
        InGameUIHandler.Instance.SetSkippedFieldname([
            FieldNames.AnimationNavigationOutsidePanel,
            FieldNames.AngleVariatorSlider,
            FieldNames.InfoHelpFieldBG_P,
            FieldNames.InfoHelpFieldBG_L,
        ]);
        InGameUIHandler.Instance.HideAllButtons(reallyAllExceptCurrentButton: true);
    }

    private static void RestoreTheView()
    {
        // Emptied before the refresh, so that the exceptions made for the held slider do not
        // outlive it.
        InGameUIHandler.Instance.SetSkippedFieldname([]);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private static UiButton Press(this UiComponent parent, ButtonId id, Icon icon) =>
        parent.GameButton(id, icon, Theme.MinTarget);

    /// <summary>
    /// Makes a slider and a field for one number. They are not linked here: each reports to its own
    /// callback, and the panel's ShowValues brings both to the same value. Typed text is reported
    /// only when editing ends, so a half-typed number is not read.
    /// </summary>
    private static (UiSlider, UiInputField) Number(
        this UiComponent parent,
        Icon icon,
        Action<float> onSlid,
        Action<string> onTyped
    )
    {
        var row = parent.Row();
        row.FollowsReadingSide = true;
        row.Symbol(icon);
        var slider = row.Slider(onChanged: onSlid).Wide(SliderWidth).With(slider => slider.FollowsReadingSide = true);
        // Seven characters hold the panel's two-decimal format up to 9999.99.
        var field = row.Field(characterLimit: 7).Wide(FieldWidth);
        field.EditEnded += onTyped;
        return (slider, field);
    }
}
