namespace Corvane.Blocks.Structure.Items;

/// <summary>What every header item shares: its own transform and the size of its rectangle.</summary>
public abstract class Tsl_HeaderItem : UiPointerEvents, I_Tsl_BlockSectionHeaderItem
{
    private UiRect? _rectTransform;

    public Vector2 Size => (_rectTransform ??= Owner.GetOrAdd<UiRect>()).Size;

    protected override void Awake() => _rectTransform = Owner.GetOrAdd<UiRect>();
}
