/*
 * Keeps the lists of a header's switched-on items and inputs for a block that takes no room, so
 * UpdateLayout has nothing to do. Awake fills both lists, and two events refresh them while the
 * component is enabled. The gathering is that of Tsl_BlockSectionHeader, so both kinds of header
 * choose and order their children alike.
 */
namespace Corvane.Blocks.Structure;

/// <summary>The header of an invisible working copy: it lists items and inputs but has no size.</summary>
public sealed class Tsl_NoViewBlockSectionHeader : Component, I_Tsl_BlockSectionHeader
{
    private UiRect? _rectTransform;
    private I_Tsl_BlockSection? _section;
    private I_Tsl_BlockLayout? _blockLayout;
    private I_Tsl_BlockSectionHeaderItem[] _itemsArray = [];
    private I_Tsl_BlockSectionHeaderInput[] _inputsArray = [];

    public UiRect RectTransform => _rectTransform ??= Owner.GetOrAdd<UiRect>();

    public I_Tsl_BlockSectionHeaderItem[] ItemsArray => _itemsArray;

    public I_Tsl_BlockSectionHeaderInput[] InputsArray => _inputsArray;

    public Vector2 Size => Vector2.Zero;

    public UiDropShadow? Shadow => null;

    public void UpdateLayout() { }

    /// <summary>
    /// Puts a new array in place of the old one, so a caller that kept ItemsArray must read the
    /// property again to see changes.
    /// </summary>
    public void UpdateItemsArray() =>
        _itemsArray = Tsl_BlockSectionHeader.ActiveChildren<I_Tsl_BlockSectionHeaderItem>(Transform);

    public void UpdateInputsArray() =>
        _inputsArray = Tsl_BlockSectionHeader.ActiveChildren<I_Tsl_BlockSectionHeaderInput>(Transform);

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
        // A drag refreshes the items only; the inputs wait for the end of the key release.
        events.StartListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StartListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    protected override void OnDisable()
    {
        var events = Tsl_MainEventsManager.Instance;
        // These pairs must match those in OnEnable, or a disabled header would go on being called.
        events.StopListening(TslEventTypes.OnDrag, UpdateItemsArray);
        events.StopListening(TslEventTypes.OnPrimaryKeyUpEnd, UpdateArrays);
    }

    private void UpdateArrays()
    {
        UpdateItemsArray();
        UpdateInputsArray();
    }
}
