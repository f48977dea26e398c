/*
 * Fills the screen's ready-made areas with the controls of single tools: switches and aiming
 * buttons go to the Options row, the rest to panels in the Dock, with the crosshair in the
 * Underlay and the create button at the right thumb. Build runs one helper for each group. The
 * buttons carry only a ButtonId, while the sliders, pictures and texts that must change later are
 * stored in fields of the game object or its GameSceneButtonsMB. Code that uses those fields
 * therefore has to run after Build.
 */
namespace Corvane.UI.InGame.Layout;

/// <summary>Builds the controls that belong to one tool: building, linking, facing, physics and shaping the land.</summary>
public static class ToolOptionsLayout
{
    /// <summary>
    /// Reads Screen, GameSceneButtonsMB, CreateActionSprite and PlaySprite from the game while
    /// building, so these must be set beforehand. The first two helpers add to the same Options
    /// row, so swapping them would put the aiming buttons ahead of the switches.
    /// </summary>
    public static void Build(InGameManagerMB game)
    {
        BuildSwitches(game.Screen.Options);
        BuildAiming(game, game.Screen.Options);
        // Each Flow call makes a container of its own, so linking, facing and physics stay
        // separate groups in the Dock.
        BuildLinking(game, game.Screen.Dock.Flow(Theme.Gap));
        BuildForwardDirection(game.GameSceneButtonsMB, game.Screen.Dock.Flow(Theme.Gap));
        BuildKinematics(game.Screen.Dock.Flow(Theme.Gap).Named(FieldNames.KinematicPanel));
        BuildTerrain(game, game.Screen.Dock.Column().Named(FieldNames.TerrainVPanel));
    }

    /// <summary>The small kind of button that stands in the rows at the top.</summary>
    public static UiButton Switch(this UiRow options, ButtonId id, Icon icon) =>
        options.GameButton(id, icon, Theme.MinTarget);

    /// <summary>
    /// Each switch gets a fixed picture of one state, such as SelectionUnlocked for the lock. The
    /// current state is not looked up here, so whatever changes it has to change the picture too.
    /// </summary>
    private static void BuildSwitches(UiRow options)
    {
        options.Switch(ButtonId.SelectionTypeSingleMultipleSwitcher, SpriteType.SelectionSimple.ToIcon());
        options.Switch(ButtonId.SelectionMultipleFromColorSwitcher, SpriteType.SelectionMultipleFromColorOff.ToIcon());
        options.Switch(ButtonId.ApplyToChildrenSwitcher, SpriteType.ApplyToChildren.ToIcon());
        options.Switch(ButtonId.SelectionLockSwitcher, SpriteType.SelectionUnlocked.ToIcon());
        options.Switch(ButtonId.CreationSingleOrMultipleTypeSwitcher, SpriteType.CreationSimple.ToIcon());
    }

    private static void BuildAiming(InGameManagerMB game, UiRow options)
    {
        game.TangentImage = options.Switch(ButtonId.TangentCreationAngleSwitcher, Icon.AngleAcute).Symbol;
        options.Switch(ButtonId.RotateTargetXButton, Icon.AxisXRotateClockwise).Accented(Theme.Danger);
        options.Switch(ButtonId.RotateTargetYButton, Icon.AxisZRotateClockwise).Accented(Theme.Go);
        options.Switch(ButtonId.RotateTargetZButton, Icon.AxisYRotateClockwise).Accented(Theme.Accent);
        options.Switch(ButtonId.ResetTargetRotationButton, Icon.Restore);

        game.TargetElementRectTransform = game
            .Screen.Underlay.Symbol(Icon.Crosshairs, Theme.MinTarget)
            .Outlined()
            .At(Anchor.Center)
            .Named(FieldNames.CreationModeCrossTarget)
            .Rect;
        // The chain ends in Symbol because the field holds the picture, not the button; tint and
        // rounding must come before it, as they apply to the button.
        game.ActionButtonImage = game
            .Screen.RightThumb.GameButton(
                ButtonId.CreateElement,
                game.CreateActionSprite,
                PlayControlsLayout.ThumbButtonSize
            )
            .Tinted(Theme.Go)
            .Rounded()
            .Symbol;
    }

    private static void BuildLinking(InGameManagerMB game, UiRow row)
    {
        row.GameButton(ButtonId.SetParentModeButton, Icon.LinkVariant, "LinkParts").Accented(Theme.Purple);
        row.GameButton(ButtonId.SetAssignElementCategoryModeSwitcher, Icon.Tag, "NameParts").Accented(Theme.Orange);
        row.GameButton(ButtonId.DisconnectElementButton, Icon.LinkVariantOff, "UnlinkPart").Accented(Theme.Danger);
        game.PlayStopAnimImage = row.GameButton(ButtonId.PlayStopWalkButton, game.PlaySprite, "TryWalking")
            .Accented(Theme.Go)
            .Symbol;
        // No callback is passed, unlike for the facing slider: the speed is to be had from the
        // slider kept in this field.
        game.AnimTestingSpeedSlider = row.Slider(0, 1, 0.5f).Named(FieldNames.AnimTestingSpeedSlider);
    }

    private static void BuildForwardDirection(GameSceneButtonsMB buttons, UiRow row)
    {
        var group = row.Bar().Named(FieldNames.ForwardDirectionSliderGroup);
        group.Symbol(Icon.Navigation).Tinted(Theme.Accent);
        // Whole degrees from -180 to 180, with 0 in the middle; both ends stand for the same
        // direction.
        buttons.ForwardDirectionAngleSlider = group.Slider(
            -180,
            180,
            0,
            buttons.ForwardDirectionAngleUpdate,
            wholeNumbers: true
        );
        // Written by hand to match the slider's starting value of 0, so change the two together.
        // The width is set for the longest text, such as "-180°", not for this one.
        buttons.AngleInfoLabelText = group.Words("0°").Bolded().Wide(72);
        row.GameButton(ButtonId.StopDefineForwardDirectionModeButton, Icon.CheckBold, "FacingDone").Tinted(Theme.Go);
    }

    private static void BuildKinematics(UiRow row)
    {
        row.GameButton(ButtonId.FixKinematicButton, SpriteType.KinematicFix.ToIcon(), "PhysicsStay");
        row.GameButton(ButtonId.ZeroGravityKinematicButton, SpriteType.KinematicZeroGravity.ToIcon(), "PhysicsFloat");
        row.GameButton(ButtonId.GravityKinematicButton, SpriteType.KinematicGravity.ToIcon(), "PhysicsFall");
    }

    private static void BuildTerrain(InGameManagerMB game, UiColumn panel)
    {
        var height = panel.Row();
        height.GameButton(ButtonId.GetTerrainHeight, Icon.Eyedropper);
        game.TerrainHeightInputField = height
            .Field("", game.OnTerrainHeightFieldChanged, UiFieldKind.Decimal)
            .Wide(128)
            .Named(FieldNames.TerrainHeightInputField);
        // A second handler beside the one given to the field above: that one follows changes to
        // the text, this one the end of editing.
        game.TerrainHeightInputField.EditEnded += game.OnTerrainHeightFieldChangedEnd;
        // A named row of their own lets the two step buttons be found and hidden together, apart
        // from the height field.
        var steps = height.Row().Named(FieldNames.IncreaseOrReduceTerrainHeightButtonsPanel);
        steps.IconButton(Icon.MinusThick, game.DecreaseTerrainSpecifiedHeightAction, GameScreen.ButtonSize);
        steps.IconButton(Icon.PlusThick, game.IncreaseTerrainSpecifiedHeightAction, GameScreen.ButtonSize);
        // The 1 is a position counted from 0, so the list starts on "LandStepSmall"; reordering
        // the keys would change the starting step.
        height
            .Dropdown(["LandStepBig", "LandStepSmall", "LandStepTiny"], 1, game.SetTerrainStepRatio)
            .Wide(200)
            .Named(FieldNames.TerrainHeightRatio);

        var brushes = panel.Row();
        brushes.GameButton(ButtonId.SetRaiseTerrain, Icon.ElevationRise).Accented(Theme.Go);
        brushes.GameButton(ButtonId.SetLowerTerrain, Icon.ElevationDecline).Accented(Theme.Orange);
        brushes.GameButton(ButtonId.SetSmoothTerrain, Icon.Waves).Accented(Theme.Teal);
        brushes.GameButton(ButtonId.SetTerrainHeight, Icon.ArrowCollapseVertical).Accented(Theme.Purple);
        game.GameSceneButtonsMB.TerrainToolsRatioSlider = brushes
            .Slider(0, 1, 0.3f)
            .Named(FieldNames.TerrainToolsRatioSlider);
        // The same constant decides whether the tool bar gets its terrain button. Only the
        // textures depend on it here: the height field and the ratio slider are built either way,
        // so their fields are set even when it is off. Making the row inside the condition leaves
        // no empty row behind.
        if (Constants.UseTerrainTools)
            TerrainTexturesLayout.Build(panel.Row(), game.Terrain);
    }
}
