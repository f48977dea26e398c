/*
 * Holds the quest's widgets and turns calls from the quest into text, visibility and animation.
 * Quest drives the score and the congratulation, QuestInstructionBox fills in and shows the
 * instructions, and QuestUIAnimator does the moving.
 */
namespace Corvane.World.Quests;

/// <summary>Shows a quest's instructions, its score, and the congratulation at the end.</summary>
public sealed class QuestsPanelMB : BaseBehaviour
{
    private static readonly Icon[] Icons = [Icon.RunFast, Icon.Target];

    private bool isHidden = true;

    /// <summary>
    /// QuestsLayout.Build fills in these widgets, which have to be set before the methods below are
    /// used.
    /// </summary>
    public UiText InstructionsText { get; set; } = null!;
    public UiComponent InstructionsTextBg { get; set; } = null!;
    public UiImage IconImage { get; set; } = null!;
    public UiText ScoreText { get; set; } = null!;
    public UiComponent ScoreBar { get; set; } = null!;
    public UiText CongratulationText { get; set; } = null!;
    public UiComponent CongratulationTextBg { get; set; } = null!;

    public void SetScoreText(string text) => ScoreText.Text = text;

    public void SetQuestIcon(int index)
    {
        // The index is the number of the QuestType, where 0 is Undefined. CollectShapes, 1, takes
        // the first icon and Shooter, 2, the second; other kinds are logged and leave the icon as
        // it was.
        if (index >= 1 && index <= Icons.Length)
            IconImage.Icon = Icons[index - 1];
        else
            Log.Error($"usedIndex {index - 1} out of range.  IconsSpritesNb: {Icons.Length}");
    }

    public void ShowInstructions()
    {
        isHidden = false;
        QuestUIAnimator.AnimateInstructionsIn(InstructionsTextBg);
    }

    public void HideInstructions()
    {
        // Hiding is requested at each counted shape and again when the quest is cleared, so the
        // flag lets the box slide out once per showing.
        if (!isHidden)
            QuestUIAnimator.AnimateInstructionsOut(InstructionsTextBg);
        isHidden = true;
    }

    public void ShowHideScore(bool isVisible)
    {
        ScoreBar.Visible = isVisible;
        if (!isVisible)
            QuestUIAnimator.StopPulse(ScoreText);
    }

    public void ScoreUpAnimation()
    {
        // A shape may be taken before the delayed display of the score, so the bar is shown here
        // too.
        ShowHideScore(true);
        QuestUIAnimator.AnimateScore(ScoreText);
    }

    public void Congratulate(string text)
    {
        CongratulationText.Text = text;
        QuestUIAnimator.AnimateCongratulation(CongratulationTextBg);
    }
}
