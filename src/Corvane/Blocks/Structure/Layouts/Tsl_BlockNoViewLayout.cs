/*
 * Holds a block's sections without measuring or placing the block itself. Initialize takes them
 * from the direct children, and UpdateLayout passes the call on to each in that order.
 */
namespace Corvane.Blocks.Structure.Layouts;

/// <summary>The layout of an invisible working copy of a block: it only knows its sections.</summary>
public sealed class Tsl_BlockNoViewLayout : Component, I_Tsl_BlockLayout
{
    private UiRect? _rectTransform;
    private I_Tsl_BlockSection[] _sectionsArray = [];

    public UiRect RectTransform
    {
        get => _rectTransform ??= Owner.GetOrAdd<UiRect>();
        set => _rectTransform = value;
    }

    public I_Tsl_BlockSection[] SectionsArray => _sectionsArray;

    public Color Color { get; set; } = new(0, 0, 0, 0);

    public Vector2 Size => Vector2.Zero;

    public void Initialize()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        // The array is a snapshot: sections added or removed later show up only after another
        // Initialize.
        _sectionsArray = SectionsOf(Transform);
    }

    public void UpdateLayout()
    {
        foreach (var section in _sectionsArray)
            section.UpdateLayout();
    }

    /// <summary>The sections among the direct children, in child order.</summary>
    internal static I_Tsl_BlockSection[] SectionsOf(Transform block)
    {
        I_Tsl_BlockSection[] sections = [];
        foreach (var child in block.Children)
        {
            // A child without a section is skipped, so a section's place in the array can differ
            // from its sibling index.
            if (child.Owner.Get<I_Tsl_BlockSection>() is { } section)
                Tsl_ArrayUtils.Add(ref sections, section);
        }
        return sections;
    }

    protected override void Awake() => Initialize();
}
