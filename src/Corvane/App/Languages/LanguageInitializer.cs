namespace Corvane.App.Languages;

/// <summary>Refreshes, after a change of language, the texts that are put together in code.</summary>
public sealed class LanguageInitializer : IInitializer
{
    public void Init() => ScenesManager.Instance.CategorySelectionScene.InitDailyChallenge();
}
