namespace Corvane.World.Generation;

/// <summary>How much of something a new world gets.</summary>
public enum AmountEnum
{
    No,
    Few,
    Average,
    Many,
    Maximum,
}
