namespace Corvane.Model.Elements;

/// <summary>Tells whether a camera sees the shape object that it sits on.</summary>
public sealed class VisibilityDetectorComponentMB : Component
{
    public int Id { get; set; }

    // An invisible group draws nothing, and a view without a mesh counts as a point.
    public bool IsVisibleBasedOnCamera => Owner.GetOrAdd<MeshView>().IsVisible;
}
