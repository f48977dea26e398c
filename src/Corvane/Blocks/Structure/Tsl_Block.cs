namespace Corvane.Blocks.Structure;

/// <summary>A block: its layout, its instruction and its drag handler live on the same object.</summary>
public sealed class Tsl_Block : Component, I_Tsl_Block
{
    public BlockTypeEnum _type;
    private bool hasRun;

    public BlockTypeEnum Type
    {
        get => _type;
        set => _type = value;
    }

    public I_Tsl_BlockLayout? Layout => field ??= Owner.Get<I_Tsl_BlockLayout>();

    public I_Tsl_Instruction? Instruction
    {
        get => field ??= Owner.Get<I_Tsl_Instruction>();
        set;
    }

    public I_Tsl_BlockSection? ParentSection { get; set; }

    public I_Tsl_Drag? Drag => field ??= Owner.Get<I_Tsl_Drag>();

    /// <summary>The nearest section on this object or above it: none for a block lying loose in an environment.</summary>
    public void GetParentSection() => ParentSection = Tsl_BlockUtils.FindInParent<I_Tsl_BlockSection>(Transform);

    /// <summary>Operation blocks never show it; the others light every header and body.</summary>
    public void SetShadowActive(bool value)
    {
        if (Type == BlockTypeEnum.operation || Layout is null)
            return;
        foreach (var section in Layout.SectionsArray)
        {
            if (section.Header?.Shadow is { } headerShadow)
                headerShadow.Enabled = value;
            if (section.Body?.Shadow is { } bodyShadow)
                bodyShadow.Enabled = value;
        }
    }

    protected override void OnEnable()
    {
        Tsl_MainEventsManager.Instance.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, GetParentSection);
        if (!hasRun)
        {
            hasRun = true;
            GetParentSection();
        }
    }

    protected override void OnDisable() =>
        Tsl_MainEventsManager.Instance.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, GetParentSection);
}
