/*
 * Checks the data behind the help lessons without playing one: captions against their step ranges,
 * explanations, waits between steps and the order of the buttons. Tests that need scene objects or
 * the loaded texts first open a workshop through GameDriver, while the others ask the shared
 * instances directly. Those instances keep state between calls, so the order of calls inside a
 * test matters, above all for the waiter, whose extra pause is used up by the first step that
 * asks.
 */
namespace Corvane.Tests.Tutorials;

/// <summary>The words of the lessons, their captions' steps, the pauses between steps, and the order of the buttons.</summary>
public sealed class HelpLessonTextsTests
{
    public static TheoryData<LanguageType> Shipped => Texts.ShippedTextsTests.Shipped;

    [Theory]
    [MemberData(nameof(Shipped))]
    public void EveryLanguageGivesEachLessonOneCaptionPerRowOfItsSteps(LanguageType language)
    {
        // The text holds one line per lesson, so a trailing line break would count as one lesson
        // too many.
        var lines = TextFiles.Read(language)[HelpAnimationTexts.TextsKey].Replace("\r", "").Split('\n');

        // Checked first, because the query below asks for the step ranges of each line's index.
        Assert.Equal(HelpAnimationTexts.NbAnims, lines.Length);
        // Collects the indexes of the lessons at fault, so that a failure names them together.
        var wrong = lines
            .Select((line, index) => (index, captions: line.Split(HelpAnimationTexts.delimiter)))
            .Where(each =>
                each.captions.Length != HelpAnimationTexts.GetStepRanges(each.index).GetLength(0)
                || each.captions.Any(string.IsNullOrWhiteSpace)
            )
            .Select(each => each.index);
        Assert.Empty(wrong);
    }

    [Theory]
    // Lesson, step, the caption shown after that step starts (-1 for none).
    [InlineData(0, 0, 0)]
    [InlineData(0, 5, -1)]
    [InlineData(0, 6, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(13, 82, 1)]
    [InlineData(16, 1, -1)]
    [InlineData(16, 2, 0)]
    public void ACaptionShowsWhenItsFirstStepStartsAndGoesAtItsLast(int lesson, int step, int shown)
    {
        using var game = GameDriver.InWorkshop();
        var texts = HelpAnimationTexts.Instance;
        var caption = SceneParts.Get<AnimationPlayerMB>();
        texts.InitText(lesson);
        // Steps are fed in order from 0, as captions both come and go on the way: in lesson 0 the
        // first is gone by step 5 and the second is up at step 6.
        for (int each = 0; each <= step; each++)
            texts.UpdateTextAnimation(each);

        Assert.Equal(shown >= 0, caption.AnimHelpTextGO!.IsActive);
        // With -1 there is no string to look up.
        if (shown >= 0)
            Assert.Equal(texts.Strings[shown].Trim(), caption.AnimHelpText!.Text);
    }

    [Fact]
    public void TheDuplicateLessonsSecondCaptionWaitsForAStepThatNeverComes()
    {
        var rows = HelpAnimationTexts.GetStepRanges(10);
        // Column 0 is the step at which a row's caption starts.
        Assert.Equal(10000, rows[1, 0]);
    }

    [Theory]
    [InlineData("PaintModeAnim", "The paint tool", "Pick a colour, then click shapes to paint them.\n")]
    [InlineData(
        "MoveElementsAnim",
        "Move",
        "Drag the arrows to move the chosen shapes.\nOr type a number to move them exactly.\n"
    )]
    public void AnExplanationIsItsFirstLineThenItsLinesFromTheThird(string key, string shortText, string longText)
    {
        using var game = GameDriver.InWorkshop();
        var explanations = AnimationsExplanationsManager.Instance;

        explanations.SetAnimationExplanations(key);

        Assert.Equal(shortText, explanations.ShortText);
        Assert.Equal(longText, explanations.LongText);
    }

    [Fact]
    public void AnExtraPauseIsAddedToTheNextStepOnly()
    {
        var waiter = AnimationWaiter.Instance;
        waiter.CurrentDurationToWait = 0.2f;
        // The refused value leaves the pending 0.2 in place, as the next wait shows: 0.35 + 0.2 =
        // 0.55.
        Assert.Throws<InvalidOperationException>(() => waiter.CurrentDurationToWait = 0.5f);

        Assert.Equal(0.35f + 0.2f, waiter.GetWaitDuration(Step(ActionType.SetViewCenter)), 4);
        Assert.Equal(0.15f, waiter.GetWaitDuration(Step(ActionType.Selection)), 4);
        Assert.Equal(0, waiter.GetWaitDuration(Step(ActionType.MoveElement)), 4);
    }

    [Fact]
    public void TheButtonOrderHoldsEveryButtonOnceFromHelpToTheRotationCentreHandles()
    {
        var order = ButtonsOrderDefinition.Instance.GetButtonsOrder();

        // One value of the enum has no place in the order.
        Assert.Equal(Enum.GetValues<ButtonId>().Length - 1, order.Count);
        Assert.Equal(0, ButtonsOrder.Instance.GetPosition(ButtonId.HelpButton));
        Assert.Equal(178, ButtonsOrder.Instance.GetPosition(ButtonId.MoveRotationCenterOnZButton));
        Assert.Throws<InvalidOperationException>(() =>
            ButtonsOrderDefinition.CheckList([.. order, ButtonId.HelpButton])
        );
        // Without its first entry the list lacks the help button, and a gap is refused just as the
        // duplicate above is.
        Assert.Throws<InvalidOperationException>(() => ButtonsOrderDefinition.CheckList(order.Skip(1).ToList()));
    }

    /// <summary>
    /// Only the type varies, so differing waits come from it or from the pending pause.
    /// </summary>
    private static RecordedAction Step(ActionType type) => new ClickRecordedAction(Vector2.Zero, false, type, 0);
}
