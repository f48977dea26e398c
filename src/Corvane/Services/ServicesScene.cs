namespace Corvane.Services;

/// <summary>Puts the components of the log and the online services in the scene.</summary>
public static class ServicesScene
{
    public static void Build()
    {
        var services = new SceneObject("Services");
        services.Add<LoggingHandler>();
        services.Add<InitializeOnlineServicesMB>();
        services.Add<RemoteConfigLoader>();
        services.Add<InternetHelpers>();
        services.Add<AdvertisementsInternetButtonsMB>();
        services.Add<AdvertisementsManagerMB>();
    }
}
