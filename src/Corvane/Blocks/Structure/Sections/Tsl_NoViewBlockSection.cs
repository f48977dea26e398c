/*
 * Ties together the header and body of a section that takes no room. Both are fetched on first use
 * from child 0 and child 1, so the order of the children matters, and a missing one gives null and
 * is looked for again at the next read. Parts stored by SetParts win over those that Awake finds.
 */
namespace Corvane.Blocks.Structure.Sections;

/// <summary>A section of an invisible working copy of a block.</summary>
public sealed class Tsl_NoViewBlockSection : Component, I_Tsl_BlockSection
{
    public I_Tsl_BlockLayout? blockLayout;
    public int index;
    private UiRect? _rectTransform;
    private I_Tsl_BlockSectionHeader? _header;
    private I_Tsl_BlockSectionBody? _body;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public I_Tsl_BlockSectionHeader? Header => _header ??= ChildPart<I_Tsl_BlockSectionHeader>(0);

    public I_Tsl_BlockSectionBody? Body => _body ??= ChildPart<I_Tsl_BlockSectionBody>(1);

    public I_Tsl_Block? Block { get; set; }

    public Vector2 Size => Vector2.Zero;

    public void UpdateLayout()
    {
        Header?.UpdateLayout();
        Body?.UpdateLayout();
    }

    /// <summary>Stores the parts of a copy that is being built, before its awake step.</summary>
    public void SetParts(I_Tsl_BlockSectionHeader? header, I_Tsl_BlockSectionBody? body) =>
        (_header, _body) = (header, body);

    protected override void Awake()
    {
        // SetUp overwrites index through its out argument, so the earlier value is saved and the
        // larger one wins: a preset 2 against a found 0 stays 2.
        int keptIndex = index;
        Tsl_BlockSection.SetUp(this, out var rect, out var header, out var body, out blockLayout, out index);
        (_rectTransform, _header, _body) = (rect, _header ?? header, _body ?? body);
        index = Math.Max(index, keptIndex);
    }

    private T? ChildPart<T>(int child)
        where T : class => Transform.Children.Count > child ? Transform.Children[child].Owner.Get<T>() : null;
}
