namespace Corvane.Blocks.Structure.Items;

/// <summary>A fixed text in a header; it does not catch touches.</summary>
public sealed class Tsl_BlockSectionHeader_Label : Tsl_HeaderItem
{
    public Tsl_Text? _text;

    protected override void Awake()
    {
        base.Awake();
        _text = Tsl_Text.GetTslTextInChildren(Transform);
    }
}
