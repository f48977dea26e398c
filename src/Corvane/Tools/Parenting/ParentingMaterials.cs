namespace Corvane.Tools.Parenting;

/// <summary>The looks of the balls and lines that show a creation's links.</summary>
public sealed class ParentingMaterials
{
    public static ParentingMaterials Instance => field ??= new();

    public Material Line { get; } = Overlay(Theme.Purple);
    public Material SelectedLine { get; } = Overlay(Theme.Warning);
    public Material UpdatingLine { get; } = Overlay(Theme.Danger);
    public Material UserGuideLine { get; } = Overlay(Theme.SoftInk);
    public Material LeafBall { get; } = Ball(Theme.Accent);
    public Material TrunkBall { get; } = Ball(Theme.Ink);
    public Material SelectedBall { get; } = Ball(Theme.Warning);
    public Material UserGuideBall { get; } = Ball(Theme.SoftInk);

    /// <summary>One for each depth in the tree, from the first children down.</summary>
    public List<Material> Levels { get; } = [];

    private static Material Overlay(Color color) => new(color) { IsUnlit = true, IsOverlay = true };

    private static Material Ball(Color color) =>
        new(color)
        {
            IsUnlit = true,
            IsOverlay = true,
            RenderOrder = 1,
        };
}
