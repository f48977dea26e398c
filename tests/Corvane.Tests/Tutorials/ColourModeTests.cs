namespace Corvane.Tests.Tutorials;

// The colour mode that the child chose in the colour list, through the lessons and rebuilds that colour in one colour.
public sealed class ColourModeTests
{
    private static HsvColorPicker Picker => ColorPickersManager.Instance.HsvColorPicker;
    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();
    private static AnimationControllerMB Controller => SceneParts.Get<AnimationControllerMB>();

    /// <summary>
    /// A lesson plays in its own one blue; the window closed while it played brought the game back in one colour,
    /// as though the child had chosen it.
    /// </summary>
    [Fact]
    public void ALessonCutOffByClosingTheWindowLeavesTheChildsColourMode()
    {
        using var game = GameDriver.InWorkshop();
        Picker.SetColorVariatorTypeAsHueVariation();
        TutoHelpMB.Instance.OpenHelp(true, false);
        Assert.True(
            HelpAnimationsManager.Instance.FindAnimationIndex(ButtonId.CreateElementThenEditButton, out int lesson)
        );
        Controller.LoadAnimation(lesson, false);
        Controller.PlayAnimationButton();
        game.Run(1);
        Assert.True(AnimationPlayer.Instance.IsPlaying);

        game.Restart();
        game.Run(1);

        AssertMode(ColorVariatorType.HueVariation);
    }

    /// <summary>
    /// A rebuild gives each step's shape its own colour, in one colour while it runs, with a lesson on the way, a new
    /// language or after a relaunch; once the child closes the finished rebuild, new shapes take the colours of their
    /// own choice again, and so at the next launch.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ARebuildColoursInOneColourWhileItRunsAndGivesTheChildsModeBackWhenClosed(bool lesson, bool relaunch)
    {
        using var game = GameDriver.InWorkshop();
        Picker.SetColorVariatorTypeAsHueVariation();
        GuideDriver.RebuildUpTo(game, 4);
        Assert.False(ParameterSetter.IsRandomColor());

        if (relaunch)
        {
            game.Restart();
            game.Run(5);
            if (ScenesManager.Instance.IsInMessageBox())
                game.ComeBack();
            Assert.Equal(4, Guide.Index);
        }
        if (lesson)
            PlayAShortLesson(game);
        else
            LanguageManager.Instance.SetLanguage(LanguageType.de);
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        Assert.False(ParameterSetter.IsRandomColor());

        while (!Guide.IsFinished)
            Guide.NextStep();
        Guide.StopUsingUserGuide();
        game.Run(0.5f);
        AssertMode(ColorVariatorType.HueVariation);

        game.Restart();
        game.Run(5);
        if (ScenesManager.Instance.IsInMessageBox())
            game.ComeBack();
        AssertMode(ColorVariatorType.HueVariation);
        game.TakeErrors();
    }

    // A lesson with no steps, from where the creation lesson starts: its opening and closing pauses only.
    private static void PlayAShortLesson(GameDriver game)
    {
        HelpAnimationsManager.Instance.Animations =
        [
            new AnimationVK3(
                0,
                "CreationAnim1",
                ButtonId.CreateElementThenEditButton,
                HelpAnimationsManager.Instance.GetAnimation(0).InitialState,
                [],
                2
            ),
        ];
        TutoHelpMB.Instance.OpenHelp(true, false);
        Controller.LoadAnimation(0, false);
        Controller.PlayAnimationButton();
        Assert.True(AnimationPlayer.Instance.IsPlaying);
        game.WaitUntil(() => !AnimationPlayer.Instance.IsPlaying, 10);
        TutoHelpMB.Instance.CloseHelp();
        game.Run(0.5f);
    }

    private static void AssertMode(ColorVariatorType type)
    {
        Assert.Equal(type, ColorPickersManager.Instance.ColorPicker.ColorVariationType);
        Assert.Equal(type, (ColorVariatorType)(Picker.ColorVariationModeDropdown.Value + 1));
    }
}
