namespace Corvane.Tests.Tutorials;

/// <summary>Ways into a guided rebuild for the tests.</summary>
public static class GuideDriver
{
    /// <summary>The office table rebuilt in that language, its guide open at the third step.</summary>
    public static GameDriver InOfficeTableRebuild(LanguageType language, out ModelAutoBuilder guide)
    {
        var game = GameDriver.InWorkshop();
        LanguageManager.Instance.SetLanguage(language);
        game.Step(3);
        guide = SceneParts.Get<ModelAutoBuilder>();
        guide.LoadUserGuide(new UserGuideData { ModelName = "O_OfficeTable", CurrentStep = 2 }, false);
        game.Run(1);
        return game;
    }

    /// <summary>A new creation that rebuilds the boy of boxes, as the shelf of rebuilds starts one, up to that step.</summary>
    public static void RebuildUpTo(GameDriver game, int step)
    {
        ScenesManager.Instance.OpenAsSaveAsScene.SetFileAccessSceneType(FileAccessSceneType.NewCreationUsingUserGuide);
        CreationItem.OpenFile("H_BoxBoy");
        game.Run(1);
        var guide = SceneParts.Get<ModelAutoBuilder>();
        while (guide.Index < step)
            guide.NextStep();
        game.Run(1);
    }
}
