namespace Corvane.Race.Management.Display;

/// <summary>Watches a human player's vehicle: the wrong-way message, and whether it has long needed a respawn.</summary>
public sealed class HelpToPlayerMessageDetector(VehicleManager vehicleManager)
{
    public const float DurationToWaitBeforeShowRespawnHelp = 3;

    private readonly WrongWayDetector _playerWrongWayDetector = new(vehicleManager);
    private bool _respawnAlreadyDetected;
    private float _resawnDetectedStartTime;

    public VehicleManager VehicleManager { get; } = vehicleManager;

    /// <summary>The respawn suggestion is due; nothing shows it yet.</summary>
    public bool IsRespawnMessageDisplayed { get; private set; }

    private int PlayerIndex => VehicleManager.GetPlayerCameraIndex();

    public void HandleHelpToPlayer()
    {
        var isWrongWay = _playerWrongWayDetector.ComputeIsWrongDirection();
        RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(PlayerIndex)?.Owner.SetActive(isWrongWay);
        // Each player's own car: a player sharing the screen is not told of another's car being stuck.
        if (RespawnNeedDetector.ShouldRespawn(VehicleManager))
        {
            if (IsRespawnMessageDisplayed)
                return;
            if (!_respawnAlreadyDetected)
            {
                _respawnAlreadyDetected = true;
                _resawnDetectedStartTime = GameTime.Now;
            }
            else if (IsTimeToDisplayRespawnMessage())
                IsRespawnMessageDisplayed = true;
        }
        else if (_respawnAlreadyDetected)
            Reset();
    }

    public bool IsTimeToDisplayRespawnMessage() =>
        !RaceManager.Instance.IsMultiplayer
        && GameTime.Now - _resawnDetectedStartTime > DurationToWaitBeforeShowRespawnHelp;

    public void Clear() => _playerWrongWayDetector.Clear();

    public void StopDisplayRespawnNeeded() => Reset();

    public void Reset()
    {
        // Alone, every message goes; sharing the screen, another player still driving the wrong way keeps theirs.
        if (RaceManager.Instance.IsMultiplayer)
            HideMessage();
        else
            HideAllWrongWayMessages();
        _respawnAlreadyDetected = false;
        IsRespawnMessageDisplayed = false;
    }

    public void HideMessage()
    {
        if (RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(PlayerIndex) is { } rect)
            rect.Owner.SetActive(false);
        else
            Log.Error("Unexpected null _rectTransform");
    }

    public static void HideAllWrongWayMessages()
    {
        for (var player = 1; player <= 4; player++)
            RaceConfigurationMB.Instance.GetPlayerTopMessageRectTransform(player)?.Owner.SetActive(false);
    }

    public static void HighlightRespawn() { }

    public static void StopShowingRespawnSuggestionMessage() { }
}
