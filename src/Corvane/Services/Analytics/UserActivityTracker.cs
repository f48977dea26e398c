namespace Corvane.Services.Analytics;

/// <summary>Knows whether the player has done something lately, so that idle time does not count as played.</summary>
public sealed class UserActivityTracker
{
    private const float ActiveSeconds = 15;

    private float activeUntil;

    public static UserActivityTracker Instance => field ??= new();

    public bool IsActiveManually => GameTime.Now < activeUntil;

    private static bool IsPlayerInCharge =>
        !GameController.IsStarting
        && ScenesManager.Instance.IsInGame()
        && !AnimationPlayer.Instance.IsPlaying
        && !ShootersManager.Instance.IsPaused
        && !InventoryManager.Instance.IsInventoryDisplayed();

    public void ReportAction(bool isManualAction = true)
    {
        if (isManualAction && IsPlayerInCharge)
            activeUntil = GameTime.Now + ActiveSeconds;
    }
}
