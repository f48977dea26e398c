namespace Corvane.Race.AI.Drivers;

/// <summary>What a look ahead found on one side of the track.</summary>
public sealed partial class SideData
{
    public bool HasHitSomething => false;
}
