namespace Corvane.Persistence.Configuration;

/// <summary>What the configuration file keeps about the player.</summary>
public sealed class UserData
{
    public UserLogs UserLogs { get; set; } = new();

    /// <summary>In ticks; written back as it was read.</summary>
    public long BirthDate { get; set; }

    public UserData Clone() => new() { UserLogs = UserLogs.Clone(), BirthDate = BirthDate };
}
