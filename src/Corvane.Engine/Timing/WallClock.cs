namespace Corvane.Engine.Timing;

/// <summary>The date and time of day, as the host gives them.</summary>
public static class WallClock
{
    /// <summary>The local date and time.</summary>
    public static DateTime Now => Runtime.IsStarted ? Runtime.Host.Now : DateTime.Now;
}
