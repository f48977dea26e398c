/*
 * Holds the child blocks of a body that takes no room, as Tsl_BlockSectionBody.ChildBlocks finds
 * them under its transform.
 */
namespace Corvane.Blocks.Structure.Sections;

/// <summary>The body of an invisible working copy: only its list of child blocks.</summary>
public sealed class Tsl_NoViewBlockSectionBody : Component, I_Tsl_BlockSectionBody
{
    private UiRect? _rectTransform;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public Vector2 Size => Vector2.Zero;

    public I_Tsl_Block[] ChildBlocksArray { get; private set; } = [];

    public I_Tsl_BlockSection? BlockSection { get; private set; }

    public I_Tsl_Spot? Spot { get; set; }

    public int ChildBlocksCount { get; private set; }

    public UiDropShadow? Shadow => null;

    /// <summary>
    /// Blocks added or removed later show up only after another call, and Awake makes none, so the
    /// list is empty until the first one. The count is set along with it so that the two agree.
    /// </summary>
    public void UpdateChildBlocksList()
    {
        ChildBlocksArray = Tsl_BlockSectionBody.ChildBlocks(Transform);
        ChildBlocksCount = ChildBlocksArray.Length;
    }

    public void UpdateLayout() => UpdateChildBlocksList();

    protected override void Awake()
    {
        _rectTransform = Owner.GetOrAdd<UiRect>();
        if (Transform.Parent is { } parent)
            BlockSection = parent.Owner.Get<I_Tsl_BlockSection>();
    }
}
