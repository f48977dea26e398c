namespace Corvane.Engine.Online;

/// <summary>A named kind of notifications.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
