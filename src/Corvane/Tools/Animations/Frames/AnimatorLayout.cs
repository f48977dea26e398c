/*
 * Builds the card once, hidden, and hands its controls to an AnimatorControllerMB placed on the
 * same object. Clicks and slider moves go straight to AnimatorManager, and the controller reads
 * the manager's state back to decide what is visible, selected or playing.
 */
namespace Corvane.Tools.Animations.Frames;

/// <summary>Lays out the frame animator's panel.</summary>
public static class AnimatorLayout
{
    private const float Width = 320;

    /// <summary>
    /// The length decides how many shortcut buttons are made. Frames after the fifth are reached
    /// with the arrows or the slider.
    /// </summary>
    private static readonly Icon[] FrameShortcuts =
    [
        Icon.Numeric1Box,
        Icon.Numeric2Box,
        Icon.Numeric3Box,
        Icon.Numeric4Box,
        Icon.Numeric5Box,
    ];

    private static AnimatorManager Animator => AnimatorManager.Instance;

    public static void Build(InGameManagerMB game)
    {
        var card = game.Screen.ToolPanels.Card(Theme.Gap).Wide(Width).Named("AnimatorPanel").Hidden();
        // The controller's control properties start out null and its refresh uses them without a
        // check, so all of them must be filled in here before the panel is shown.
        var panel = card.Owner.Add<AnimatorControllerMB>();

        var header = card.Row().Stretched();
        header.FollowsReadingSide = true;
        header.Symbol(Icon.Filmstrip);
        header.Heading("FramesPanelTitle").Grow();
        header.IconButton(Icon.Close, panel.HideAnimatorPanel, Theme.MinTarget).Named("CloseAnimatorPanelButton");

        // The frames run from the side where reading starts: the frame before there, each arrow pointing its way, and
        // the shortcuts and the slider in the same order.
        var frames = card.Row();
        frames.FollowsReadingSide = true;
        panel.PreviousFrameButton = frames
            .IconButton(Icon.ChevronLeft, Animator.PreviousFrame, Theme.MinTarget)
            .PointingTheReadingWay()
            .Named("PreviousFrameButton");
        panel.CurrentFrameIndexText = frames.Words().Bolded();
        panel.NextFrameButton = frames
            .IconButton(Icon.ChevronRight, Animator.NextFrame, Theme.MinTarget)
            .PointingTheReadingWay()
            .Named("NextFrameButton");
        var shortcuts = card.Row();
        shortcuts.FollowsReadingSide = true;
        // Each pass of foreach has its own index, so each button keeps its own frame; the shared
        // variable of a for loop would send them all past the end. Buttons must be added in frame
        // order, since the controller takes a button's place in FrameButtons as its frame index.
        // The first one shows 1 but goes to frame 0.
        foreach (var index in Enumerable.Range(0, FrameShortcuts.Length))
            panel.FrameButtons.Add(
                shortcuts
                    .IconButton(FrameShortcuts[index], () => Animator.GoToFrame(index), Theme.MinTarget)
                    .Named($"Frame{index}Button")
            );
        // The range matches the manager's T, which the controller writes back silently while the
        // panel is shown.
        panel.AnimationSlider = card.Slider(0, AnimatorManager.MaxT, 0, Animator.SetT).Stretched();
        panel.AnimationSlider.FollowsReadingSide = true;

        // Add, delete, then play, from the side where reading starts.
        var actions = card.Row();
        actions.FollowsReadingSide = true;
        panel.AddFrameButton = actions
            .IconButton(Icon.PlusThick, Animator.AddFrame)
            .Named("AddFrameButton")
            .Accented(Theme.Accent);
        panel.DeleteFrameButton = actions
            .IconButton(Icon.TrashCan, Animator.DeleteFrame)
            .Named("DeleteFrameButton")
            .Accented(Theme.Danger);
        // The play icon is only the starting one: the controller swaps it for stop while the
        // frames play, and hides the button when there is just one frame.
        panel.PlayStopButton = actions
            .IconButton(Icon.Play, Animator.SwitchPlaying)
            .Named("PlayFramesButton")
            .Tinted(Theme.Go);
    }
}
