namespace Corvane.UI.Menus.Pages;

/// <summary>Prepares a grid of blank picture slots. No screen shows it.</summary>
public sealed class GalleryDisplayer : BaseBehaviour
{
    public (int Across, int Down) Slots { get; private set; }
    public IReadOnlyList<Texture> Textures { get; private set; } = [];

    protected override void Awake()
    {
        base.Awake();
        Slots = UiCanvas.IsPortrait ? (5, 3) : (3, 5);
        Textures = [.. Enumerable.Range(0, Slots.Across * Slots.Down).Select(_ => new Texture(1, 1))];
    }
}
