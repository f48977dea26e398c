namespace Corvane.Tutorials;

/// <summary>Puts the components of the help and the tutorials in the scene.</summary>
public static class TutorialsScene
{
    public static void Build()
    {
        var tutorials = new SceneObject("Tutorials");
        tutorials.Add<TutoHelpMB>();
        tutorials.Add<AnimationControllerMB>();
        tutorials.Add<AnimationPlayerMB>();
        tutorials.Add<IntroSmootherMB>();
        tutorials.Add<ModelAutoBuilder>();
        tutorials.Add<AutoBuilderMB>();
        tutorials.Add<TutorialGamesLaunchScene>();
        tutorials.Add<ShooterTutoGameMB>();
    }
}
