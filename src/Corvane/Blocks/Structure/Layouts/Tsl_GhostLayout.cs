namespace Corvane.Blocks.Structure.Layouts;

/// <summary>The ghost's layout: the fixed size of its rectangle, so that a body makes room for it.</summary>
public sealed class Tsl_GhostLayout : Component, I_Tsl_BlockLayout
{
    public UiRect RectTransform
    {
        get => field ??= Owner.GetOrAdd<UiRect>();
        set;
    }

    public I_Tsl_BlockSection[] SectionsArray => [];

    public Color Color { get; set; }

    public Vector2 Size => RectTransform.Size;

    public void UpdateLayout() { }
}
