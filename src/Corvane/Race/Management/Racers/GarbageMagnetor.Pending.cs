namespace Corvane.Race.Management.Racers;

/// <summary>Pushes debris out of the racers' way.</summary>
public static partial class GarbageMagnetor
{
    public static void PushGarbageAway() { }
}
