using System.Collections;

namespace Corvane.Services;

/// <summary>Finds out whether the device is online, and a date for the daily gift that its clock cannot change.</summary>
public sealed class InternetHelpers : Component
{
    private const float PauseSeconds = 3;

    public bool InternetIsAvailable { get; private set; }
    public static bool TimeAvailableFromInternet { get; private set; }
    public static DateTime LastConnectedTime { get; private set; }

    private static string ProbeAddress => ServiceSettings.Get("PROBE_URL");

    // A loaded advert is proof enough of a connection, but the gift needs a date once; asking the local clock is free.
    private static bool ShouldProbe =>
        ProbeAddress.Length == 0
        || !TimeAvailableFromInternet
        || !AdvertisementsManager.Instance.IsAdvertisementAvailable(
            isSkippableAds: !ConfigurationManager.Instance.IsAnalyticsPossible()
        );

    /// <summary>Opens a web or mail link outside the game.</summary>
    public static void OpenURL(string url) => LinkOpener.Open(url);

    protected override void Start()
    {
        if (!GamesManager.Instance.IsRacingGame)
            StartRoutine(UpdateInternetStateRegularly());
    }

    private IEnumerator UpdateInternetStateRegularly()
    {
        while (GameController.IsGameRunning)
        {
            if (ShouldProbe)
                yield return DetectInternetAndUpdateAds();
            yield return Wait.RealSeconds(PauseSeconds);
        }
    }

    private IEnumerator DetectInternetAndUpdateAds()
    {
        var probe =
            ProbeAddress.Length > 0
                ? Web.Probe(ProbeAddress)
                : Task.FromResult(new WebAnswer(null, Date: WallClock.Now));
        while (!probe.IsCompleted)
            yield return Wait.Frame;
        // Guarded, since a failure would otherwise end the polling for good.
        Log.Guard(() => TakeAnswer(probe.Result));
    }

    private void TakeAnswer(WebAnswer answer)
    {
        if (answer.Date is { } date)
            SaveInternetTime(date);
        if (answer.Succeeded != InternetIsAvailable)
        {
            InternetIsAvailable = answer.Succeeded;
            AdvertisementsManager.Instance.AdvertisementsInternetButtonsMB.UpdateButtonsBasedOnAdvertisementAndInternetAvailability();
        }
        if (answer.Succeeded)
            AdvertisementsManager.Instance.InitAds();
    }

    private static void SaveInternetTime(DateTime date)
    {
        var isNewDay = date.Date != LastConnectedTime.Date;
        LastConnectedTime = date;
        TimeAvailableFromInternet = true;
        if (isNewDay)
            ScenesManager.Instance.MainMenuScene.UpdateFreeRewardButtonsVisibility();
    }
}
