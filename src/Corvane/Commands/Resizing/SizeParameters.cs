namespace Corvane.Commands.Resizing;

/// <summary>A size, and the position that goes with it.</summary>
/// <param name="ShouldResizeChildren">The element is scaled together with all that hangs below it.</param>
public sealed record SizeParameters(
    Vector3 StandardWorldScale,
    Vector3 RealCenterWorldPosition,
    bool ShouldResizeChildren = false
)
{
    /// <summary>In a previous value: the element and all below it, parents first, as they were.</summary>
    public IReadOnlyList<SubElementResizeInfo> SubElements { get; init; } = [];
}
