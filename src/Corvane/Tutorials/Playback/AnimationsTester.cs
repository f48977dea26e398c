namespace Corvane.Tutorials.Playback;

/// <summary>Plays every lesson one after the other, fast, to see that each still works.</summary>
public sealed class AnimationsTester
{
    private const float TestSpeed = 2;

    public static AnimationsTester Instance => field ??= new();

    public void PlayAllAnimations()
    {
        AnimationPlayer.Instance.UpdateAnimationSpeed(TestSpeed);
        AnimationPlayer.Instance.LoadFirstAnim();
        SceneParts.Get<AnimationControllerMB>().PlayPauseAnimation(false);
        TutoHelpMB.Instance.SetAutoPlayNext(true);
    }
}
