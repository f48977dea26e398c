namespace Corvane.Services.Adverts;

/// <summary>Tells the advert service that the audience includes children, and that no one is to be tracked.</summary>
public static class AdsInitializerManager
{
    public static void InitAds()
    {
        var service = AdvertService.Instance;
        service.SetMetaData("privacy", "mode", "mixed");
        service.SetMetaData("user", "nonbehavioral", "true");
        service.SetMetaData("gdpr", "consent", "false");
        service.SetMetaData("privacy", "consent", "false");
    }
}
