namespace Corvane.Blocks.Structure.Sections;

/// <summary>What every section header does: keeps the lists of its switched-on items and inputs up to date.</summary>
public abstract class Tsl_BlockSectionHeaderBase : Component
{
    private UiRect? _rectTransform;
    private I_Tsl_BlockSectionHeaderItem[] _itemsArray = [];
    private I_Tsl_BlockSectionHeaderInput[] _inputsArray = [];

    /// <summary>The section that the header heads.</summary>
    protected I_Tsl_BlockSection? _section;

    /// <summary>The block's layout, whose colour a visible header takes.</summary>
    protected I_Tsl_BlockLayout? _blockLayout;

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public I_Tsl_BlockSectionHeaderItem[] ItemsArray => _itemsArray;

    public I_Tsl_BlockSectionHeaderInput[] InputsArray => _inputsArray;

    public void UpdateItemsArray() => _itemsArray = ActiveChildren<I_Tsl_BlockSectionHeaderItem>(Transform);

    public void UpdateInputsArray() => _inputsArray = ActiveChildren<I_Tsl_BlockSectionHeaderInput>(Transform);

    /// <summary>The direct children, in order, that carry the part and are themselves switched on.</summary>
    internal static T[] ActiveChildren<T>(Transform header)
        where T : class
    {
        T[] found = [];
        foreach (var child in header.Children)
        {
            if (child.Owner.IsActive && child.Owner.Get<T>() is { } part)
                Tsl_ArrayUtils.Add(ref found, part);
        }
        return found;
    }

    protected override void Awake()
    {
        UpdateItemsArray();
        UpdateInputsArray();
        _rectTransform = Owner.GetOrAdd<UiRect>();
        _section = Transform.Parent?.Owner.Get<I_Tsl_BlockSection>();
        _blockLayout = Transform.Parent?.Parent?.Owner.Get<I_Tsl_BlockLayout>();
    }

    protected override void OnEnable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StartListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    protected override void OnDisable()
    {
        var events = Tsl_MainEventsManager.Instance;
        events.StopListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    private void UpdateArrays()
    {
        UpdateItemsArray();
        UpdateInputsArray();
    }
}
