namespace Corvane.Tools.Animations.Frames;

/// <summary>The frame animator's panel. It only runs while it is shown.</summary>
public sealed class AnimatorControllerMB : BaseBehaviour
{
    public UiButton PlayStopButton { get; set; } = null!;
    public UiButton AddFrameButton { get; set; } = null!;
    public UiButton DeleteFrameButton { get; set; } = null!;
    public UiButton PreviousFrameButton { get; set; } = null!;
    public UiButton NextFrameButton { get; set; } = null!;
    public UiSlider AnimationSlider { get; set; } = null!;
    public UiText CurrentFrameIndexText { get; set; } = null!;

    /// <summary>Shortcuts to the first few frames.</summary>
    public List<UiButton> FrameButtons { get; } = [];

    private static AnimatorManager Animator => AnimatorManager.Instance;

    public void ShowAnimatorPanel()
    {
        if (!Animator.LoadAnimationOfSelectedElementId())
            return;
        Owner.SetActive(true);
        UpdateButtonsVisibility();
    }

    public void HideAnimatorPanel()
    {
        Animator.Unload();
        Owner.SetActive(false);
    }

    protected override void Update()
    {
        // The poses are edited, not played: taking control of a figure or driving puts the panel away.
        if (!Animator.FollowEdits() || ToolModeTester.Instance.IsInACharacterModeIncludingDriving())
        {
            HideAnimatorPanel();
            return;
        }
        Animator.UpdateAnimationToNextT();
        UpdateButtonsVisibility();
    }

    private void UpdateButtonsVisibility()
    {
        var hasSeveral = Animator.Film.NbFrames > 1;
        var canBrowse = hasSeveral && !Animator.IsPlaying;
        AddFrameButton.Visible = !Animator.IsPlaying;
        DeleteFrameButton.Visible = canBrowse && Animator.IsExactlyOnAFrame();
        PreviousFrameButton.Visible = NextFrameButton.Visible = AnimationSlider.Visible = canBrowse;
        foreach (var (index, button) in FrameButtons.Index())
        {
            button.Visible = hasSeveral && index < Animator.Film.NbFrames;
            button.IsSelected = index == Animator.CurrentFrameIndex;
        }
        PlayStopButton.Visible = hasSeveral;
        PlayStopButton.Icon = Animator.IsPlaying ? Icon.Stop : Icon.Play;
        AnimationSlider.SetSilently(Animator.T);
        // The frame's number beside the arrow to the frame before, as the frames run.
        CurrentFrameIndexText.Text = LanguageManager.Instance.FromReadingSide(
            $"{Animator.CurrentFrameIndex + 1} / {Animator.Film.NbFrames}"
        );
    }
}
