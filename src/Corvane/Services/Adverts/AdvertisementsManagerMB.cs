/*
 * Runs a cycle of load, show and reload with the advert service, which reports back through the
 * listener methods. Awake starts the service, its completion callback loads both placements, and
 * each loaded id enters the ready set that IsReady consults. A request stores its reward first,
 * then shows the advert; when the advert ends, that stored reward goes to AdvertisementsRewarder.
 */
namespace Corvane.Services.Adverts;

/// <summary>Keeps the two advert placements loaded, shows one on request, and tries again after each failure.</summary>
public sealed class AdvertisementsManagerMB : Component, IAdvertListener
{
    private const float RetrySeconds = 5;

    /// <summary>
    /// Ids loaded but not yet shown: OnAdLoaded adds them and ShowAd takes them out.
    /// </summary>
    private readonly HashSet<string> readyPlacements = [];
    /// <summary>
    /// Set before an advert is shown and read when it ends or a load fails; it keeps its last value
    /// afterwards.
    /// </summary>
    private AdvertisementReward _advertisementReward;
    /// <summary>
    /// Nothing clears these flags, so each kind of failure is reported once in this component's
    /// lifetime while retries go on.
    /// </summary>
    private bool _wasErrorSent_init,
        _wasSentError_Load,
        _wasErrorSent_show;

    private static AdvertService Service => AdvertService.Instance;

    public static string GetPlacementId(bool skippable) =>
        skippable ? Constants.SkippableAdsPlacementId : Constants.RewardingAdsPlacementId;

    public bool IsReady(bool isSkippableAds) => readyPlacements.Contains(GetPlacementId(isSkippableAds));

    /// <summary>
    /// Can be called repeatedly, as the retries do: once the service is initialised, only the
    /// metadata is sent again.
    /// </summary>
    public void InitAds()
    {
        AdsInitializerManager.InitAds();
        // With no server nothing goes online, so the gifts can be had even where the internet is switched off.
        if (!Service.IsInitialized && !(Constants.NoInternet && AdvertService.HasServer))
            Service.Initialize(Constants.AdvertisingGameId, this);
    }

    public void StartAdvertisementToGetAModel()
    {
        _advertisementReward = AdvertisementReward.Model;
        StartAdvertisement(isSkippable: false);
    }

    public void StartAdvertisement(bool isSkippable)
    {
        if (IsReady(isSkippable))
        {
            SendStartCustomEvent();
            ShowAd(GetPlacementId(isSkippable));
            return;
        }
        Log.Warning("Advertisement not ready for " + _advertisementReward);
        RewardModelManager.ExplainMissingAdvertisement();
        UpdateButtons();
    }

    public void OnInitializationComplete()
    {
        LoadAd(GetPlacementId(skippable: true));
        LoadAd(GetPlacementId(skippable: false));
    }

    public void OnInitializationFailed(string error, string message)
    {
        LogOnce(ref _wasErrorSent_init, $"Ads Error: initialization failed: {error} - {message}");
        // Dropping a call already waiting keeps repeated failures from piling up several retries.
        CancelCall(InitAds);
        CallAfter(RetrySeconds, InitAds);
    }

    public void OnAdLoaded(string adUnitId)
    {
        // An unknown id is refused here, so the ready set holds only the two known placements.
        if (adUnitId is not (Constants.SkippableAdsPlacementId or Constants.RewardingAdsPlacementId))
        {
            Log.Error("Unexpected adUnitId: " + adUnitId);
            return;
        }
        readyPlacements.Add(adUnitId);
        UpdateButtons();
    }

    public void OnAdFailedToLoad(string adUnitId, string error, string message)
    {
        // Only the first failure is logged and counted; the retry below is scheduled every time.
        if (!_wasSentError_Load)
        {
            Log.Error($"Ads Error: loading Ad Unit: {adUnitId} - {error} - {message}");
            if (_advertisementReward == AdvertisementReward.Model)
                CustomEventSender.Instance.SendRWAdGet1ModelFailed();
            else
                Log.Error("Error for Undefined type: " + _advertisementReward);
        }
        _wasSentError_Load = true;
        RetryToLoadAfterDelay(adUnitId);
    }

    public void OnAdShowComplete(string adUnitId, AdvertEnding showCompletionState)
    {
        AdvertisementsRewarder.RewardOrNotReward(showCompletionState, _advertisementReward);
        UpdateButtons();
    }

    public void OnAdShowFailure(string adUnitId, string error, string message)
    {
        LogOnce(ref _wasErrorSent_show, $"Ads Error: showing Ad Unit {adUnitId}: {error} - {message}");
        RetryToLoadAfterDelay(adUnitId);
    }

    protected override void Awake()
    {
        if (!Constants.UseOptimizedTestVersion)
            InitAds();
    }

    private static void UpdateButtons() =>
        AdvertisementsManager.Instance.AdvertisementsInternetButtonsMB.UpdateButtonsBasedOnAdvertisementAndInternetAvailability();

    private static void LogOnce(ref bool wasLogged, string text)
    {
        if (!wasLogged)
            Log.Error(text);
        wasLogged = true;
    }

    private void SendStartCustomEvent()
    {
        if (_advertisementReward == AdvertisementReward.Model)
            CustomEventSender.Instance.SendRWAdGet1ModelStart();
        else
            Log.Error("advertisementReward not defined for " + _advertisementReward);
    }

    private void ShowAd(string placementId)
    {
        // The id leaves the ready set before the new load is requested. In the other order, a load
        // that reported back at once would have its fresh entry removed. Until OnAdLoaded runs
        // again, IsReady answers false.
        Service.Show(placementId, this);
        readyPlacements.Remove(placementId);
        LoadAd(placementId);
    }

    private void LoadAd(string placementId) => Service.Load(placementId, this);

    private void RetryToLoadAfterDelay(string adUnitId) => CallAfter(RetrySeconds, () => RetryToLoad(adUnitId));

    private void RetryToLoad(string adUnitId)
    {
        // A load may have failed because the service was not up, so initialisation is tried first.
        InitAds();
        LoadAd(adUnitId);
    }
}
