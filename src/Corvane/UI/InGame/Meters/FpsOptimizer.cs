namespace Corvane.UI.InGame.Meters;

/// <summary>Lowers the graphics quality by a step on a machine that cannot keep up.</summary>
public sealed class FpsOptimizer
{
    private const float LowFpsLimit = 20;

    public static FpsOptimizer Instance => field ??= new();

    public void ReduceQualityIfLowPFS()
    {
        if (UIHandler.Fps >= LowFpsLimit)
            return;
        int quality = SoundsController.Instance.GetQualityToSaveInConfig();
        Log.Info($"Reduce quality, because low fps. Fps: {UIHandler.Fps} quality: {quality}");
        if (quality <= 0)
            return;
        ScenesManager.Instance.SettingsScene.InitQuality(quality - 1);
        ConfigurationManager.Instance.SaveConfiguration();
    }
}
