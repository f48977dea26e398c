namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the buttons and number boxes that act on the selection.</summary>
public static class SelectionLayout
{
    public static void Build(InGameManagerMB game)
    {
        var screen = game.Screen;
        var panel = screen.Dock.Column().Stretched().Named(FieldNames.SelectedElementsActionsPanel);

        // At the top, since a second row in the dock would cover the rings of something that stands on the floor.
        var turning = screen.TopCenter.Row();
        BuildTurning(game, turning);
        screen.Root.EachFrame(() => turning.Visible = panel.Visible);
        var bar = panel.Flow().Stretched();
        BuildViews(game, bar.Row());
        BuildActions(game, screen.SelectionActions = bar.Row());
        BuildOptions(game, screen.Options);
        BuildNumberBoxes(screen);

        // It floats beside the selection, and folds the actions away and out again.
        var fold = screen
            .Underlay.GameButton(ButtonId.SelectedElementActionsButton, Icon.Tools, Theme.MinTarget)
            .Rounded();
        panel.EachFrame(() =>
            fold.IsSelected = screen.SelectionActions.Visible =
                SelectedElementsActionsPanelDisplayer.Instance.SelectedElementsActionsPanelIsVisible
        );
    }

    private static void BuildViews(InGameManagerMB game, UiRow row)
    {
        game.PositionViewButton = game.PositionViewButtonMask = row.GameButton(
                ButtonId.PositionViewButton,
                SpriteType.Position3DGlobal.ToIcon()
            )
            .Accented(Theme.Accent)
            .Owner;
        game.RotateViewButton = game.RotateViewButtonMask = row.GameButton(
                ButtonId.RotateViewButton,
                SpriteType.RotateGlobal.ToIcon()
            )
            .Accented(Theme.Orange)
            .Owner;
        game.ResizeViewButton = game.ResizeViewButtonMask = row.GameButton(
                ButtonId.ResizeViewButton,
                SpriteType.Resize3DSymetrical.ToIcon()
            )
            .Accented(Theme.Purple)
            .Owner;
        game.NavigationViewButton = game.NavigationViewButtonMask = row.GameButton(
                ButtonId.NavigationViewButton,
                Icon.GamepadVariant
            )
            .Accented(Theme.Go)
            .Owner;
    }

    private static void BuildTurning(InGameManagerMB game, UiRow row)
    {
        row.GameButton(ButtonId.Rotate90X, Icon.AxisXRotateClockwise).Accented(Theme.Danger);
        row.GameButton(ButtonId.Rotate90Y, Icon.AxisZRotateClockwise).Accented(Theme.Go);
        row.GameButton(ButtonId.Rotate90Z, Icon.AxisYRotateClockwise).Accented(Theme.Accent);
        var center = row.GameButton(ButtonId.RotationCenterViewButton, Icon.ImageFilterCenterFocus)
            .Accented(Theme.Orange);
        game.RotationCenterViewButton = game.SetRotationCenterViewButtonMask = center.Owner;
        game.GameSceneButtonsMB.RotationCenterImage = center.Symbol;
        row.GameButton(ButtonId.ResetRotationCenterToZeroButton, Icon.Bullseye);
        row.GameButton(ButtonId.SetRotationCenterToSameAsLastTimeButton, Icon.History);
    }

    private static void BuildActions(InGameManagerMB game, UiRow row)
    {
        game.DuplicateViewButton = game.DuplicateViewButtonMask = row.GameButton(
            ButtonId.ElementDuplicated,
            Icon.ContentDuplicate
        ).Owner;
        game.PhysicsButtonImage = row.GameButton(ButtonId.PhysicsButton, game.GravitySprite).Symbol;
        row.GameButton(ButtonId.ShowRotationAnimationConfigPanel, Icon.Fan);
        row.GameButton(ButtonId.ShowAnimatorPanel, Icon.Filmstrip);
        row.GameButton(ButtonId.TakeCharacterControl, Icon.Run);
        row.GameButton(ButtonId.SetForwardDirectionMode, Icon.Navigation);
        row.GameButton(ButtonId.SetViewCenter, Icon.MagnifyScan);
        row.GameButton(ButtonId.DeleteSelectedElements, Icon.Delete).Accented(Theme.Danger);
    }

    // These also show for a character that is being walked, when the rest is put away.
    private static void BuildOptions(InGameManagerMB game, UiRow options)
    {
        game.GameSceneButtonsMB.HideOtherElementsGO = options.Switch(ButtonId.HideOtherElements, Icon.EyeOff).Owner;
        game.GameSceneButtonsMB.StopHidingElementGO = options
            .Switch(ButtonId.StopHidingElements, Icon.Eye)
            .Tinted(Theme.Warning)
            .Owner;
        game.Screen.TopRight.GameButton(ButtonId.ExportModel, Icon.TreasureChest).Accented(Theme.Orange);
    }

    private static void BuildNumberBoxes(GameScreen screen) =>
        screen.Root.Owner.Add(
            new InputFieldsMB(
                Box(screen, FieldNames.InputField_1),
                Box(screen, FieldNames.InputField_2),
                Box(screen, FieldNames.InputField_3)
            )
        );

    private static UiInputField Box(GameScreen screen, string name) =>
        screen
            .Underlay.Field(kind: UiFieldKind.Decimal)
            .Sized(112, Theme.MinTarget)
            .Named(name)
            .With(box => box.EachFrame(() => screen.KeepClear(box.Rect)));
}
