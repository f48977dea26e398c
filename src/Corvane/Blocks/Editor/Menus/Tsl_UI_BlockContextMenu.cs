namespace Corvane.Blocks.Editor.Menus;

/// <summary>The menu of a block, at the pointer, titled with the block's name: duplicate, delete and cancel.</summary>
public sealed class Tsl_UI_BlockContextMenu : UiPointerEvents, I_Tsl_UI_ContextMenu
{
    public Tsl_UI_ContextMenuManager? _contextMenuManager;
    public I_Tsl_Block? _targetBlock;
    public Tsl_DragDropManager? _dragDropManager;

    /// <summary>Whether the pointer holds it, so that the drag belongs to the editor.</summary>
    public static bool IsDragged { get; set; }

    public Tsl_Text? Title { get; private set; }

    public I_Tsl_Block? TargetBlock => _targetBlock;

    /// <summary>
    /// The block's own words, as its first line shows them in the player's language, with "…" where the line takes
    /// a value: "Turn by … degrees". The name of a variable, a list or a parameter is part of the words.
    /// </summary>
    public static string TitleOf(I_Tsl_Block block)
    {
        if (block.Layout?.SectionsArray is not [{ Header: { } header }, ..])
            return "";
        header.UpdateItemsArray();
        List<string> words = [];
        foreach (var item in header.ItemsArray)
        {
            string? word = item switch
            {
                Tsl_BlockSectionHeader_Label
                or Tsl_BlockSectionHeader_VariableLabel
                or Tsl_BlockSectionHeader_LocalVariable => Tsl_Text.GetTslTextInChildren(item.Transform)?.text,
                I_Tsl_BlockSectionHeaderInput => Ellipsis,
                _ => null,
            };
            if (!string.IsNullOrWhiteSpace(word) && !(word == Ellipsis && words is [.., Ellipsis]))
                words.Add(word.Trim());
        }
        return TextHelpers.JoinWithBlanks(words);
    }

    private const string Ellipsis = "…";

    public void Open<T>(T target, string[] options)
    {
        SetUp();
        _targetBlock = target as I_Tsl_Block;
        if (Title is not null && _targetBlock is not null)
            Title.text = TitleOf(_targetBlock);
        if (Tsl_Pointer.Instance is { } pointer)
            Tsl_UIUtils.PlaceAtScreen(Rect, pointer.ScreenPosition);
        var buttons = Owner.GetAllInChildren<UiButton>(includeInactive: true);
        foreach (var button in buttons)
            button.Interactable = true;
        if (options.Contains("noDuplicate") && buttons.Count > 0)
            buttons[0].Interactable = false;
        Owner.SetActive(true);
    }

    public void Duplicate()
    {
        if (_targetBlock is Component target && target.Exists())
            Tsl_BlockUtils.DuplicateBlock(_targetBlock);
        Manager?.CloseContextMenu();
    }

    public void Delete()
    {
        if (_targetBlock is Component target && target.Exists())
            Tsl_BlockUtils.RemoveBlock(_targetBlock);
        Manager?.CloseContextMenu();
    }

    public void Cancel() => Manager?.CloseContextMenu();

    public void Close()
    {
        _targetBlock = null;
        Owner.SetActive(false);
    }

    // The menu opens at the pointer, but a block near an edge of the window would leave part of it outside: it
    // then moves in just as far as it must.
    protected override void LateUpdate()
    {
        if (Transform.Children.Count == 0 || Transform.Children[0].Owner.Get<UiRect>() is not { } card)
            return;
        var margin = Theme.Gap * UiCanvas.ScaleFactor;
        var box = card.ScreenRect;
        var (low, high) = (new Vector2(margin), Screen.Size - new Vector2(margin));
        var shift = Vector2.Max(low - box.Min, Vector2.Zero) - Vector2.Max(box.Max - high, Vector2.Zero);
        if (shift != Vector2.Zero)
            Rect.ScreenPosition += shift;
    }

    protected override void OnPointerDown(UiPointer pointer)
    {
        base.OnPointerDown(pointer);
        IsDragged = true;
    }

    protected override void OnPointerUp(UiPointer pointer)
    {
        base.OnPointerUp(pointer);
        IsDragged = false;
    }

    private Tsl_UI_ContextMenuManager? Manager =>
        _contextMenuManager ??= Owner.GetInParent<Tsl_UI_ContextMenuManager>() ?? Tsl_UI_ContextMenuManager.instance;

    private void SetUp()
    {
        _contextMenuManager ??= Owner.GetInParent<Tsl_UI_ContextMenuManager>();
        Title ??= Transform.Children.Count > 0 ? Tsl_Text.GetTslTextInChildren(Transform.Children[0]) : null;
        _dragDropManager ??= Tsl_DragDropManager.Instance;
    }
}
