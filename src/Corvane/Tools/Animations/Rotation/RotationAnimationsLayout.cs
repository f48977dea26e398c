namespace Corvane.Tools.Animations.Rotation;

/// <summary>Lays out the rotation panel, and the controls that play animations while it is closed.</summary>
public static class RotationAnimationsLayout
{
    private const float SliderWidth = 150;
    private const float FieldWidth = 96;

    public static void Build(InGameManagerMB game)
    {
        // On an object of its own, so that its delayed calls run while the card is hidden.
        var owner = game.RotationAnimationsConfigPanel = new SceneObject("RotationAnimations");
        owner.Add<AnimationsAnimator>();
        var panel = owner.Add<RotationAnimationsConfigPanel>();
        BuildCard(game.Screen.ToolPanels, panel);
        BuildPlayer(game.Screen.Dock, panel);
        panel.ShowValues();
    }

    private static void BuildCard(UiComponent parent, RotationAnimationsConfigPanel panel)
    {
        var card = parent.Card(Theme.Gap).Named(FieldNames.RotationAnimationConfigPanel).Hidden();
        panel.PanelGO = card.Owner;

        var header = card.Row().Stretched();
        header.Heading("SpinPanelTitle").Grow();
        header.Press(ButtonId.CreateAnimation, Icon.PlusThick, FieldNames.CreateAnimationButton).Tinted(Theme.Go);
        header.Press(ButtonId.DeleteAnimation, Icon.TrashCan, FieldNames.DeleteAnimationButton).Accented(Theme.Danger);
        header.Press(
            ButtonId.HideRotationAnimationConfigPanel,
            Icon.Close,
            FieldNames.CloseRotationAnimationConfigPanelButton
        );

        var modes = card.Row();
        panel.ModeButtons[RotationAnimationMode.Continuous360Degrees] = modes.Press(
            ButtonId.SetContinuousRotation360DegreesRotationMode,
            Icon.Autorenew,
            FieldNames.Set360DegreesRotationModeButton
        );
        panel.ModeButtons[RotationAnimationMode.Wings] = modes.Press(
            ButtonId.SetWingsRotationMode,
            Icon.Butterfly,
            FieldNames.SetWingsButton
        );
        panel.ModeButtons[RotationAnimationMode.Door] = modes.Press(
            ButtonId.SetDoorRotationMode,
            Icon.DoorOpen,
            FieldNames.SetDoorModeButton
        );

        var axes = card.Row();
        panel.AxisButtons[DimensionType.X] = axes.Press(
                ButtonId.SetRotationAnimationAxisToX,
                Icon.AxisXRotateClockwise,
                FieldNames.SetRotationAnimationAxisToX
            )
            .Accented(Theme.Danger);
        panel.AxisButtons[DimensionType.Y] = axes.Press(
                ButtonId.SetRotationAnimationAxisToY,
                Icon.AxisZRotateClockwise,
                FieldNames.SetRotationAnimationAxisToY
            )
            .Accented(Theme.Go);
        panel.AxisButtons[DimensionType.Z] = axes.Press(
                ButtonId.SetRotationAnimationAxisToZ,
                Icon.AxisYRotateClockwise,
                FieldNames.SetRotationAnimationAxisToZ
            )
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
    }

    private static void BuildPlayer(UiComponent parent, RotationAnimationsConfigPanel panel)
    {
        var row = parent.Row().Named(FieldNames.AnimationNavigationOutsidePanel);
        row.Press(
                ButtonId.SelectElementContainingTheFirstAnimation,
                Icon.MotionPlay,
                FieldNames.SelectAnElementContainingAnAnimationButton
            )
            .Hidden();
        row.Press(
                ButtonId.SelectPreviousElementContainingAnAnimation,
                Icon.SkipPrevious,
                FieldNames.PreviousRotationAnimationButton
            )
            .Hidden();
        panel.PlayStopButton = row.Press(ButtonId.PlayStopAnimation, Icon.Play, FieldNames.PlayStopAnimationButton)
            .Tinted(Theme.Go)
            .Hidden();
        panel.AngleVariatorSlider = row.Slider(onChanged: panel.SetAngleFromVariator)
            .Wide(SliderWidth)
            .Named(FieldNames.AngleVariatorSlider)
            .OnHold(ClearTheView, RestoreTheView)
            .Hidden();
        row.Press(
                ButtonId.SelectNextElementContainingAnAnimation,
                Icon.SkipNext,
                FieldNames.NextRotationAnimationButton
            )
            .Hidden();
        row.Press(ButtonId.PlayAllAnimations, Icon.PlayBoxMultiple, FieldNames.PlayAllAnimationsButton)
            .Accented(Theme.Go)
            .Hidden();
        row.Press(ButtonId.StopAllAnimations, Icon.StopCircle, FieldNames.StopAllAnimationsButton)
            .Accented(Theme.Danger)
            .Hidden();
    }

    private static void ClearTheView()
    {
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
        InGameUIHandler.Instance.SetSkippedFieldname([]);
        InGameUIHandler.Instance.RefreshAllFieldsVisibility();
    }

    private static UiButton Press(this UiComponent parent, ButtonId id, Icon icon, string name) =>
        parent.GameButton(id, icon).Sized(Theme.MinTarget).Named(name);

    private static (UiSlider, UiInputField) Number(
        this UiComponent parent,
        Icon icon,
        Action<float> onSlid,
        Action<string> onTyped
    )
    {
        var row = parent.Row();
        row.Symbol(icon);
        var slider = row.Slider(onChanged: onSlid).Wide(SliderWidth);
        var field = row.Field(characterLimit: 7).Wide(FieldWidth);
        field.EditEnded += onTyped;
        return (slider, field);
    }
}
