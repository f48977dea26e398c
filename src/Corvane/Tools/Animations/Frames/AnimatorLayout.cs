namespace Corvane.Tools.Animations.Frames;

/// <summary>Lays out the frame animator's panel.</summary>
public static class AnimatorLayout
{
    private const float Width = 320;

    private static AnimatorManager Animator => AnimatorManager.Instance;

    public static void Build(InGameManagerMB game)
    {
        var card = game.Screen.ToolPanels.Card(Theme.Gap).Wide(Width).Named("AnimatorPanel").Hidden();
        var panel = card.Owner.Add<AnimatorControllerMB>();

        var header = card.Row().Stretched();
        header.Symbol(Icon.Filmstrip);
        header.Heading("FramesPanelTitle").Grow();
        header.IconButton(Icon.Close, panel.HideAnimatorPanel, Theme.MinTarget).Named("CloseAnimatorPanelButton");

        var frames = card.Row();
        panel.PreviousFrameButton = frames.IconButton(Icon.ChevronLeft, Animator.PreviousFrame, Theme.MinTarget);
        panel.CurrentFrameIndexText = frames.Words().Bolded();
        panel.NextFrameButton = frames.IconButton(Icon.ChevronRight, Animator.NextFrame, Theme.MinTarget);
        panel.AnimationSlider = card.Slider(0, AnimatorManager.MaxT, 0, Animator.SetT).Stretched();

        var actions = card.Row();
        panel.AddFrameButton = actions.IconButton(Icon.PlusThick, Animator.AddFrame).Accented(Theme.Accent);
        panel.DeleteFrameButton = actions.IconButton(Icon.TrashCan, Animator.DeleteFrame).Accented(Theme.Danger);
        panel.PlayStopButton = actions.IconButton(Icon.Play, Animator.SwitchPlaying).Tinted(Theme.Go);
    }
}
