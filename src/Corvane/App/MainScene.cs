namespace Corvane.App;

/// <summary>Builds the game's one scene. Awake steps wait until all of it stands.</summary>
public static class MainScene
{
    public static void Build()
    {
        var game = StageScene.Build();
        ServicesScene.Build();
        TutorialsScene.Build();
        PuzzleScene.Build();
        DominosScene.Build();
        ColorGameScene.Build();
        BallGameScene.Build();

        // Things in the 3D world.
        WorldScene.Build(game);
        InputScene.Build(game);
        CameraScene.Build(game);
        GizmoScene.Build(game);
        ToolsScene.Build(game);
        GroundScene.Build(game);
        game.BulletsTransform.Owner.Add<ShooterManagerMB>();
        RaceScene.Build();

        // The game screen and its panels, back to front.
        GameScreenLayout.Build(game);
        HandLayout.Build(game);
        GuidePanelLayout.Build(game);
        HelpLayout.Build(game);
        PuzzleLevelSelectionLayout.Build(game);
        ColorGameLayout.Build(game);
        DominosPanelLayout.Build(game);
        BlocksEditorLayout.BuildWhenNeeded(SceneParts.Get<DominosMB>());
        PrecisionPanelLayout.Build(game);
        ParentingLayout.Build(game);
        RotationAnimationsLayout.Build(game);
        AnimatorLayout.Build(game);
        VehicleScene.Build(game);
        LocationsLayout.Build(game);
        QuestsLayout.Build(game);
        ColorPanelLayout.Build(game);
        LightingLayout.Build(game);
        ScreenshotLayout.Build();

        // Full screens.
        LanguageSelectionLayout.Build(game);
        MenusLayout.Build(game);
        TutorialGamesLayout.Build(game);
        BackgroundsLayout.Build(game);
        NewWorldLayout.Build(game);
        LastMessageLayout.Build(game);

        // Whatever covers the screens: questions, messages, the loading overlay.
        InfoLayout.Build(game);
        QuestionLayout.Build(game);

        // Last in each frame, once every part of the screen has shown or hidden its rows and panels: a playing
        // lesson's bar and caption, which keep off them.
        var lesson = SceneParts.Get<AnimationPlayerMB>();
        game.Screen.Root.EachFrame(lesson.KeepClearOfTheScreen);
        // The round button beside the selection may show only after that, as the lesson selects: it keeps off the
        // caption as it places itself too.
        SceneFields
            .Expect(FieldNames.SelectedElementsActionsButton)!
            .Require<UiRect>()
            .EachFrame(lesson.KeepTheToolsButtonOffTheCaption);
    }
}
