namespace Corvane.World.Quests;

/// <summary>Builds the score bar and the two sliding boxes of a quest.</summary>
public static class QuestsLayout
{
    public static void Build(InGameManagerMB game)
    {
        var panel = new SceneObject("Quests").Add<QuestsPanelMB>();

        // A quest hides the menu, so its bar carries the way out.
        var bar = game.Screen.TopLeft.Bar(Theme.WideGap).Named("QuestScore").Hidden();
        bar.IconButton(Icon.Close, () => QuestsManager.Instance.StopQuest(), Theme.MinTarget).Named("StopQuestButton");
        bar.Symbol(Icon.Star).Tinted(Theme.Warning);
        panel.ScoreText = bar.Heading().AtLeast(72).Aligned(TextAlign.Center);
        panel.ScoreBar = bar;

        var stage = game.Screen.Root.Area(0, 0).At(Anchor.Top, 0, 170);
        var instructions = SlidingBox(stage);
        panel.IconImage = instructions.Symbol(Icon.RunFast, Theme.MinTarget).Tinted(Theme.Accent);
        panel.InstructionsText = instructions.Heading().AtMost(520);
        panel.InstructionsTextBg = instructions;

        var congratulation = SlidingBox(stage);
        congratulation.Symbol(Icon.Trophy, Theme.IconButtonSize).Tinted(Theme.Warning);
        panel.CongratulationText = congratulation.Title().AtMost(520);
        panel.CongratulationTextBg = congratulation;
    }

    private static UiRow SlidingBox(UiRect stage)
    {
        var box = stage.Bar(Theme.WideGap).At(Anchor.Center, 0, 0).ClickThrough().Hidden();
        // The stage is only a point to slide about: kept inside it, the box shrank to nothing and never showed.
        box.Rect.ParentMargin = null;
        return box;
    }
}
