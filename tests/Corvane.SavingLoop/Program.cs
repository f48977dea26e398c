// The real game, which does nothing but repaint and save its creation, so that a test can kill it in the middle of a save.
using Corvane.Desktop;

return DesktopApp.Run(
    args,
    [],
    name =>
    {
        GameLauncher.Launch(name);
        MainThread.Post(SaveForEverOnceLoaded);
    }
);

static void SaveForEverOnceLoaded()
{
    if (!GameController.IsGameRunning || GameController.IsStarting || !AutoSaver.Instance.AutoSave())
    {
        MainThread.Post(SaveForEverOnceLoaded);
        return;
    }
    for (var round = 0; ; round++)
    {
        foreach (var element in GeneratedElementsManager.Instance.Elements.Values)
            element.Color = round % 2 == 0 ? Color.Red : Color.Blue;
        DataSaver.Instance.SomethingHasChanged();
        if (
            !AutoSaver.Instance.AutoSave()
            || !DataSaver.Instance.SaveConfigurationAndCreationData("Town", false, false, false, out _)
        )
            Environment.Exit(1);
        if (round == 1)
            Console.WriteLine("saving");
    }
}
