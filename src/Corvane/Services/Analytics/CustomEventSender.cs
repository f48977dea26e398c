namespace Corvane.Services.Analytics;

/// <summary>Decides whether an analytics event may leave the device, and hands it to the service.</summary>
public sealed partial class CustomEventSender
{
    /// <summary>The minimum level of an event that is sent whatever the level is.</summary>
    public const int AnyLevel = int.MinValue;

    private int level = Constants.DefaultLevel;
    private bool skipCustomEvent;
    private int nbButtonClick;

    public static CustomEventSender Instance => field ??= new();

    private static AnalyticsService Service => AnalyticsService.Instance;
    private static CategoryType CurrentCategory => ScenesManager.Instance.CurrentCreationScene.CurrentCategory;

    /// <summary>True for a player of twelve or less and, when asked, while a help animation acts for the player.</summary>
    public bool SkipAnalytics(bool checkIsPlayingAnimation) =>
        !ConfigurationManager.Instance.IsAnalyticsPossible()
        || (checkIsPlayingAnimation && AnimationPlayer.Instance.IsPlaying);

    public void SetLevel(int level) => this.level = level;

    /// <summary>Drops plain events until <see cref="StopSkipTemporary"/>, while the game itself places things.</summary>
    public void SkipTemporary() => skipCustomEvent = true;

    public void StopSkipTemporary() => skipCustomEvent = false;

    public void Send(string eventName, int minLevel = 1) => SendCustomEvent(eventName, minLevel, checkIsPlaying: false);

    public void SendCustomEvent(string customEventName, int minLevel, bool checkIsPlaying)
    {
        if (!skipCustomEvent && MaySend(minLevel, checkIsPlaying))
            Service.CustomEvent(customEventName);
    }

    /// <summary>Sends an event with a category; with none given, that of the open creation.</summary>
    public void CustomEventCat(
        string customEventName,
        int minLevel = 1,
        CategoryType categoryType = CategoryType.Undefined
    )
    {
        if (MaySend(minLevel))
            Service.CustomEvent(
                customEventName,
                ("Category", categoryType == CategoryType.Undefined ? CurrentCategory : categoryType)
            );
    }

    /// <summary>Sends an event with parameters of its own, unless a help animation is playing.</summary>
    public void SendWith(string name, int minLevel, params ReadOnlySpan<(string, object)> parameters)
    {
        if (MaySend(minLevel))
            Service.CustomEvent(name, parameters);
    }

    public void SendButtonClicked(ButtonId buttonId)
    {
        if (SkipAnalytics(checkIsPlayingAnimation: true))
            return;
        if (buttonId == ButtonId.ScreenShotButton)
        {
            CustomEventCat("Screenshot");
            return;
        }
        if (++nbButtonClick >= Constants.NbClicksAccumulatedBeforeSendCustomEvent && level >= 2)
        {
            Service.CustomEvent("ButtonClickedXTimes");
            nbButtonClick = 0;
        }
        SendWith("ButtonClicked", 4, ("ButtonId", buttonId));
    }

    private bool MaySend(int minLevel, bool checkIsPlayingAnimation = true) =>
        !SkipAnalytics(checkIsPlayingAnimation) && level >= minLevel;
}
