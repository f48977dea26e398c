using Corvane.Testing;

namespace Corvane.Window.Tests;

/// <summary>A newcomer's rebuild of a gift, step by step, left half way by quitting and taken up again.</summary>
public sealed class RebuildWindowTests : GuidedWindowTests
{
    private const int StepsBeforeQuitting = 2;

    private static ModelAutoBuilder Guide => SceneParts.Get<ModelAutoBuilder>();

    /// <summary>
    /// Also in a language written without blanks between words, whose step reads in words of its own.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.cn)]
    public void ARebuildSavedAtTheQuitComesBackAtItsStepWithItsPiecesAndGoesOn(LanguageType language)
    {
        _guide.Launch();
        GoThroughTheFirstRun(language);
        // The offer of the tools one by one comes half a minute in: a no, so that it comes over nothing later.
        _guide.WaitForTheQuestion(QuestionTag.AskStartTutorialQuestion);
        Click(Answer.Right);
        RebuildTheFirstGift();
        for (var step = 0; step < StepsBeforeQuitting; step++)
        {
            LayTheStepsPiece();
            NextStep();
        }

        QuitSavingTheRebuild();
        _guide.Restart();
        _window.Relaunch();
        _guide.Run(3);
        if (ScenesManager.Instance.IsInMessageBox())
            Click(Answer.Middle);
        _guide.WaitUntilLoaded();
        WaitUntilTheWindowShowsTheTool();
        Assert.Equal(StepsBeforeQuitting, Guide.Index);
        // + lays the step's piece where its ghost stands only in a rebuild that came back at its step: one at its first
        // step would lay the first piece again.
        LayTheStepsPiece();
        Assert.Equal(0, _window.Close());
        ExpectNoErrors();

        // What the window wrote holds the rebuild at its step, and each piece laid where its ghost stands.
        File.Copy(Path.Combine(_window.DataFolder, "Creations/Data.vk3"), _guide.DataPath("Creations/Window.vk3"));
        Assert.True(_guide.OpenDirectly("Window"));
        Assert.Equal(StepsBeforeQuitting, Guide.Index);
        var pieces = _guide.Elements.Where(element => !element.IsInvisiblePrefab).ToList();
        Assert.Equal(StepsBeforeQuitting + 1, pieces.Count);
        Assert.All(
            Enumerable.Range(0, StepsBeforeQuitting + 1),
            step =>
            {
                var ghost = ABPrepareTerminate.Instance.GetElement(step)!.RealCenterWorldPosition;
                Assert.Contains(pieces, piece => Vector3.Distance(piece.RealCenterWorldPosition, ghost) < 0.01f);
            }
        );
    }

    // The step-by-step shelf of a newcomer holds nothing until the gift that it offers is taken.
    private void RebuildTheFirstGift()
    {
        Click("MenuButton");
        Click("MenuHelp");
        Click("MenuStepByStep");
        Click(Answer.Middle);
        Click("InventoryGiftButton");
        Click(Answer.Middle);
        Click("OpenModelButton");
        _guide.WaitUntilLoaded();
        Assert.True(UserGuideManager.Instance.IsUserGuideUsed);
        WaitUntilTheWindowShowsTheTool();
    }

    private void LayTheStepsPiece()
    {
        Click(FieldNames.CreateElementButton);
        _guide.WaitUntil(() => !CreateLineExecutor.IsCreating);
        _guide.Run(1);
        // The select tool comes with the press, while the piece still flies to its ghost in the window: the quit that
        // follows the last one finds it in the air.
        WaitUntilTheWindowShowsTheTool();
    }

    private void NextStep()
    {
        ClickOn(Guide.Widgets!.UserGuideNextStepButton);
        WaitUntilTheWindowShowsTheTool();
    }

    // Leaving by the menu asks to save the creation first: yes, to both.
    private void QuitSavingTheRebuild()
    {
        Click("MenuButton");
        Click("MenuQuit");
        Click(Answer.Left);
        Click(Answer.Left);
        Assert.Equal(0, _window.Program.WaitForExit());
        ExpectNoErrors();
    }
}
