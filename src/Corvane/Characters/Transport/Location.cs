namespace Corvane.Characters.Transport;

/// <summary>A place to fetch from or deliver to, with the radius to search around it.</summary>
public sealed record Location(Vector3 Position, float Distance = 20, GeneratedElement? Element = null);
