namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the buttons and number boxes that act on the selection.</summary>
public static class SelectionLayout
{
    private const float UnitWidth = 16;

    public static void Build(InGameManagerMB game)
    {
        var screen = game.Screen;
        var panel = screen.SelectionBar;
        var turning = screen.SelectionRow();
        BuildTurning(game, turning);
        screen.Root.EachFrame(() => turning.Visible = panel.Visible);
        var bar = panel.Row();
        var views = bar.Row().OnTray();
        BuildViews(game, views);
        BuildActions(game, screen.SelectionActions = bar.Row().OnTray());
        // The views, then the actions, each row from the side where reading starts.
        foreach (var row in (ReadOnlySpan<UiRow>)[turning, bar, views, screen.SelectionActions])
            row.FollowsReadingSide = true;
        BuildOptions(game, screen.Options);
        var boxes = BuildNumberBoxes(screen);

        // It floats beside the selection, and folds the actions away and out again.
        var fold = screen
            .Underlay.GameButton(ButtonId.SelectedElementActionsButton, Icon.Tools, Theme.MinTarget)
            .Accented(Theme.Accent)
            .Rounded();
        fold.EachFrame(() =>
        {
            screen.KeepInReach(fold.Rect);
            StepOutOfTheBoxes(screen, fold.Rect, boxes);
        });
        // Lit while it has something to bring out.
        fold.EachFrame(() => fold.IsSelected = !screen.SelectionActions.Visible);
        panel.EachFrame(() =>
            screen.SelectionActions.Visible = SelectedElementsActionsPanelDisplayer
                .Instance
                .SelectedElementsActionsPanelIsVisible
        );
    }

    private static void BuildViews(InGameManagerMB game, UiRow row)
    {
        game.PositionViewButton = game.PositionViewButtonMask = row.Switch(
                ButtonId.PositionViewButton,
                SpriteType.Position3DGlobal.ToIcon()
            )
            .Accented(Theme.Accent)
            .Owner;
        game.RotateViewButton = game.RotateViewButtonMask = row.Switch(
                ButtonId.RotateViewButton,
                SpriteType.RotateGlobal.ToIcon()
            )
            .Accented(Theme.Orange)
            .Owner;
        game.ResizeViewButton = game.ResizeViewButtonMask = row.Switch(
                ButtonId.ResizeViewButton,
                SpriteType.Resize3DSymetrical.ToIcon()
            )
            .Accented(Theme.Purple)
            .Owner;
        game.NavigationViewButton = game.NavigationViewButtonMask = row.Switch(
                ButtonId.NavigationViewButton,
                Icon.GamepadVariant
            )
            .Accented(Theme.Go)
            .Owner;
    }

    private static void BuildTurning(InGameManagerMB game, UiRow row)
    {
        row.Switch(ButtonId.Rotate90X, Icon.AxisXRotateClockwise).Accented(Theme.Danger);
        row.Switch(ButtonId.Rotate90Y, Icon.AxisZRotateClockwise).Accented(Theme.Go);
        row.Switch(ButtonId.Rotate90Z, Icon.AxisYRotateClockwise).Accented(Theme.Accent);
        var center = row.Switch(ButtonId.RotationCenterViewButton, Icon.ImageFilterCenterFocus).Accented(Theme.Orange);
        game.RotationCenterViewButton = game.SetRotationCenterViewButtonMask = center.Owner;
        game.GameSceneButtonsMB.RotationCenterImage = center.Symbol;
        row.Switch(ButtonId.ResetRotationCenterToZeroButton, Icon.Bullseye);
        row.Switch(ButtonId.SetRotationCenterToSameAsLastTimeButton, Icon.History);
    }

    private static void BuildActions(InGameManagerMB game, UiRow row)
    {
        game.DuplicateViewButton = game.DuplicateViewButtonMask = row.Switch(
                ButtonId.ElementDuplicated,
                Icon.ContentDuplicate
            )
            .Accented(Theme.Accent)
            .Owner;
        game.PhysicsButtonImage = row.Switch(ButtonId.PhysicsButton, game.GravitySprite).Symbol;
        row.Switch(ButtonId.ShowRotationAnimationConfigPanel, Icon.Fan).Accented(Theme.Teal);
        row.Switch(ButtonId.ShowAnimatorPanel, Icon.Filmstrip).Accented(Theme.Pink);
        row.Switch(ButtonId.TakeCharacterControl, Icon.Run).Accented(Theme.Go);
        row.Switch(ButtonId.SetForwardDirectionMode, Icon.Navigation).Accented(Theme.Orange);
        // The view turns round the selection from then on: an orbit, since a magnifier would say zoom.
        row.Switch(ButtonId.SetViewCenter, Icon.RotateOrbit);
        row.Switch(ButtonId.DeleteSelectedElements, Icon.Delete).Accented(Theme.Danger);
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

    private static UiInputField[] BuildNumberBoxes(GameScreen screen)
    {
        UiInputField[] boxes =
        [
            Box(screen, FieldNames.InputField_1),
            Box(screen, FieldNames.InputField_2),
            Box(screen, FieldNames.InputField_3),
        ];
        screen.Root.Owner.Add(new InputFieldsMB(boxes[0], boxes[1], boxes[2]));
        return boxes;
    }

    // Where a panel has pushed a number box against the button, the button steps above the boxes. Boxes pushed up
    // under the selection's bar leave no room there, and the bar would stand over the button: it then steps below them.
    private static void StepOutOfTheBoxes(GameScreen screen, UiRect button, UiInputField[] boxes)
    {
        var start = button.ScreenPosition;
        if (!StepPast(button, boxes, up: true) || StaysClear(screen, button))
            return;
        var above = button.ScreenPosition;
        button.ScreenPosition = start;
        StepPast(button, boxes, up: false);
        if (!StaysClear(screen, button))
            button.ScreenPosition = above;
    }

    // Once past each box that it stood on, the button may stand on the next one of the column: as many passes as boxes.
    private static bool StepPast(UiRect button, UiInputField[] boxes, bool up)
    {
        var gap = Theme.Gap * UiCanvas.ScaleFactor;
        var moved = false;
        for (var pass = 0; pass < boxes.Length; pass++)
            foreach (var box in boxes)
            {
                var (under, over) = (box.Rect.ScreenRect, button.ScreenRect);
                if (!box.Owner.IsActiveInHierarchy || !under.Overlaps(over))
                    continue;
                var step = up ? under.Max.Y + gap - over.Min.Y : under.Min.Y - gap - over.Max.Y;
                button.ScreenPosition += new Vector2(0, step);
                moved = true;
            }
        return moved;
    }

    // A place that the bars and panels round the edges would push the button out of is not free.
    private static bool StaysClear(GameScreen screen, UiRect button)
    {
        var place = button.ScreenPosition;
        screen.KeepClear(button);
        var clear = Vector2.Distance(place, button.ScreenPosition) < 0.5f;
        button.ScreenPosition = place;
        return clear;
    }

    private static UiInputField Box(GameScreen screen, string name)
    {
        var box = screen.Underlay.Field(kind: UiFieldKind.Decimal).Sized(128, Theme.MinTarget).Named(name);
        // Each number says what it counts, as the information line below does, since the two may differ. The
        // typing keeps to the left of it.
        var unit = box.Words()
            .Aligned(TextAlign.Right)
            .Tinted(Theme.SoftInk)
            .Fill(new Insets(Theme.WideGap, 2))
            .Named("Unit");
        box.Label.Transform.Parent!.Owner.Require<UiRect>().OffsetMax -= new Vector2(UnitWidth, 0);
        box.EachFrame(() =>
        {
            InputFieldsPositionerAndVisibilitySetter.Instance.ReturnBesideHandle(box);
            screen.KeepClear(box.Rect);
            unit.Text = PrecisionPanelMB.UnitLabelText;
        });
        return box;
    }
}
