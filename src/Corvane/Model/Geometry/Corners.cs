namespace Corvane.Model.Geometry;

/// <summary>Corner points in the order found, each with the last element that has a corner there.</summary>
public sealed class Corners : OrderedDictionary<Vector3, GeneratedElement>;
