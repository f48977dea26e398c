/*
 * Gives callers one access point for lesson playback; its load, assign, update and play methods
 * have empty bodies, so calling them changes no state, and IsNavigationAnimation stays false.
 */
namespace Corvane.Tutorials.Playback;

/// <summary>Chooses the help animation to play or record.</summary>
public sealed partial class AnimationControllerMB : Component
{
    /// <summary>
    /// Asks SceneParts at each read and keeps no reference here.
    /// </summary>
    public static AnimationControllerMB Instance => SceneParts.Get<AnimationControllerMB>();
    public bool IsNavigationAnimation => false;
    public bool IsAssigningButtonOnNextClick { get; set; }

    public void AssignButtonToCurrentAnimation(ButtonId buttonId) { }

    public void LoadAnimation(int index, bool setSelectField) { }

    public void LoadNavigationAnim() { }

    public void UpdateCurrentAnimation(
        bool setSelectField,
        bool loadAnimation,
        bool loadInitialState,
        bool setToolMode
    ) { }

    public void HideAnimationSpeedSlider() { }

    public void PlayPauseAnimation(bool waitOnIntro, bool fromScreenTouch) { }
}
