namespace Corvane.Vehicles.Collisions;

/// <summary>A piece of debris and the seconds that it has left.</summary>
public sealed class GarbageElement(GeneratedElement element, float timeRemaining)
{
    public GeneratedElement Element { get; } = element;
    public float TimeRemaining { get; set; } = timeRemaining;
}
