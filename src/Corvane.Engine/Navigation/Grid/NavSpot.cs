namespace Corvane.Engine.Navigation.Grid;

/// <summary>A point of the surface, and the floor that it lies on.</summary>
internal readonly record struct NavSpot(int Floor, Vector3 Position);
