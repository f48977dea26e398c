namespace Corvane.Race.Management;

/// <summary>How hard the computer's racers drive, as the player chose it.</summary>
public enum AIDifficulty
{
    Easy = 0,
    Intermediate = 1,
    Advanced = 2,
}
