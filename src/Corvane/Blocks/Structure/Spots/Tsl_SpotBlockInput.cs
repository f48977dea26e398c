namespace Corvane.Blocks.Structure.Spots;

/// <summary>The spot of an input that takes value blocks; it is outlined while one hovers over it.</summary>
public sealed class Tsl_SpotBlockInput : Tsl_SpotBase
{
    public UiOutline? outline;

    public void SetOutline(bool isShown)
    {
        if (outline is not null)
            outline.Enabled = isShown;
    }

    protected override void Awake()
    {
        base.Awake();
        outline = Owner.Get<UiOutline>();
    }
}
