/*
 * Two values are kept side by side: the latest event and the wider activity it belongs to. Most
 * event methods replace both through Set, while those for tutorials and animations change only the
 * event. CreationOpening picks the right event for a creation that is being loaded, and Info puts
 * both values in one line of text.
 */
namespace Corvane.App.Games;

/// <summary>What the player is doing in this visit, for log reports and analytics only.</summary>
public sealed class StateManager
{
    /// <summary>The last thing that happened.</summary>
    public enum State
    {
        Undefined,
        DemoStarted,
        AfterPlayingDemo,
        TutorialStarted,
        TutorialStopped,
        AnimationStarted,
        AfterPlayingAnimation,
        CreationStarted,
        ModelOpened,
        UserCreationOpened,
        LandedAgain,
        FirstLanding,
        Continue,
        NewCreationUsingUserGuide,
        UserGuideOpened,
    }

    /// <summary>The activity that the state belongs to.</summary>
    public enum MainAction
    {
        Undefined,
        DemoStarted,
        AfterDemo,
        CreatingFromNothing,
        CreatingFromUserCreation,
        CreatingFromModel,
        LandedAgain,
        FirstLanding,
        Continue,
        NewCreationUsingUserGuide,
        UserGuideOpened,
    }

    public static StateManager Instance => field ??= new();

    /// <summary>
    /// Both values read Undefined until the first event, as that is the first member of each enum.
    /// </summary>
    public State CurrentState { get; private set; }
    public MainAction CurrentMainAction { get; private set; }

    public void FirstLanding() => Set(State.FirstLanding, MainAction.FirstLanding);

    public void LandedAgain() => Set(State.LandedAgain, MainAction.LandedAgain);

    public void DemoStarted() => Set(State.DemoStarted, MainAction.DemoStarted);

    public void DemoStopped() => Set(State.AfterPlayingDemo, MainAction.AfterDemo);

    /// <summary>
    /// The main action is left alone, here and in the next three methods: a tutorial started after
    /// ModelOpened still reports CreatingFromModel.
    /// </summary>
    public void TutorialStarted() => CurrentState = State.TutorialStarted;

    public void TutorialStopped() => CurrentState = State.TutorialStopped;

    public void AnimationStarted() => CurrentState = State.AnimationStarted;

    public void AnimationTerminated() => CurrentState = State.AfterPlayingAnimation;

    public void CreationStarted() => Set(State.CreationStarted, MainAction.CreatingFromNothing);

    public void CreationStartedUsingUserGuide() =>
        Set(State.NewCreationUsingUserGuide, MainAction.NewCreationUsingUserGuide);

    public void ModelOpened() => Set(State.ModelOpened, MainAction.CreatingFromModel);

    public void UserCreationOpened() => Set(State.UserCreationOpened, MainAction.CreatingFromUserCreation);

    public void Continue() => Set(State.Continue, MainAction.Continue);

    /// <summary>
    /// Keeps the more telling state when the guide itself began the creation: after
    /// CreationStartedUsingUserGuide, this call leaves both values at NewCreationUsingUserGuide.
    /// </summary>
    public void UserGuideOpened()
    {
        if (CurrentState != State.NewCreationUsingUserGuide)
            Set(State.UserGuideOpened, MainAction.UserGuideOpened);
    }

    /// <summary>
    /// The user guide comes first, whatever shouldLoadFromModels says; the flag only decides
    /// between a model and the player's own creation when no guide is used.
    /// </summary>
    public void CreationOpening(bool shouldLoadFromModels)
    {
        if (UserGuideManager.Instance.IsUserGuideUsed)
            UserGuideOpened();
        else if (shouldLoadFromModels)
            ModelOpened();
        else
            UserCreationOpened();
    }

    public string Info() => $"CurrentMainAction: {CurrentMainAction} CurrentState: {CurrentState}";

    /// <summary>
    /// Sets the pair together, so that an event that starts a new activity cannot leave the old one
    /// beside it.
    /// </summary>
    private void Set(State state, MainAction mainAction) => (CurrentState, CurrentMainAction) = (state, mainAction);
}
