namespace Corvane.Race.Management.Configuration;

/// <summary>The set-up's two steps: the track and its parts, then the racers.</summary>
public enum RaceConfigurationStep
{
    Track = 0,
    Players = 1,
}

/// <summary>What the computer's racers aim at.</summary>
public enum AIStrategy
{
    FollowTheCube = 0,
    FollowThePlayer = 1,
    Waypoint = 2,
}
