/*
 * Passes each advert request on to a component and keeps no advert state of its own. Both
 * components are looked up once, when the instance is first read, so they must be findable by
 * then. Model adverts always use the non-skippable placement.
 */
namespace Corvane.Services.Adverts;

/// <summary>The rest of the game's way to the rewarded adverts.</summary>
public sealed class AdvertisementsManager
{
    private readonly AdvertisementsManagerMB advertisementsManagerMB = Finder.Find<AdvertisementsManagerMB>()!;

    public static AdvertisementsManager Instance => field ??= new();

    public AdvertisementsInternetButtonsMB AdvertisementsInternetButtonsMB { get; } =
        Finder.Find<AdvertisementsInternetButtonsMB>()!;

    public void InitAds() => advertisementsManagerMB.InitAds();

    public bool IsAdvertisementAvailable(bool isSkippableAds) => advertisementsManagerMB.IsReady(isSkippableAds);

    public bool IsModelAdvertisementAvailable() => IsAdvertisementAvailable(isSkippableAds: false);

    public void ShowRewardingAdsToGetAModelProcess() => advertisementsManagerMB.StartAdvertisementToGetAModel();
}
