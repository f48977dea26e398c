namespace Corvane.Engine.Online;

/// <summary>Hears, on the main thread, what came of each request to the advert service.</summary>
public interface IAdvertListener
{
    void OnInitializationComplete();
    void OnInitializationFailed(string error, string message);
    void OnAdLoaded(string adUnitId);
    void OnAdFailedToLoad(string adUnitId, string error, string message);
    void OnAdShowComplete(string adUnitId, AdvertEnding showCompletionState);
    void OnAdShowFailure(string adUnitId, string error, string message);
}
