namespace Corvane.Blocks.Editor.Menus;

/// <summary>
/// Composes the header of a new function from words and named inputs, shown in a block as they will look, and makes
/// the function. It always starts with a word to type.
/// </summary>
public sealed class Tsl_UI_CreateFunctionBlockMenu : Component
{
    public Transform? editorBlockTransform;
    public Tsl_PartTemplate? templateLabel;
    public Tsl_PartTemplate? templateInput;
    private I_Tsl_Block? _editorBlock;

    /// <summary>The header whose items are being composed.</summary>
    public I_Tsl_BlockSectionHeader? Header =>
        (_editorBlock ??= editorBlockTransform?.Owner.Get<I_Tsl_Block>())
            ?.Layout?.SectionsArray.FirstOrDefault()
            ?.Header;

    public SceneObject? AddLabel() => Add(templateLabel);

    public SceneObject? AddInput() => Add(templateInput);

    /// <summary>The item leaves the list first, so that a create straight after does not see it.</summary>
    public void RemoveItem(SceneObject item)
    {
        item.Transform.SetParent(null, keepWorldPose: false);
        Header?.UpdateItemsArray();
        item.DestroyNow();
    }

    /// <summary>The items in order: a marked one is a word, any other an input, named by what was typed.</summary>
    public List<DefineItem> DefineItems()
    {
        List<DefineItem> items = [];
        if (Header is not { } header)
            return items;
        header.UpdateItemsArray();
        foreach (var item in header.ItemsArray)
        {
            if (item is not Tsl_UI_CreateFunctionItem composed)
                continue;
            string text = composed.Text.Trim();
            // A box left empty would make a word nobody sees, or an input with no name.
            if (text.Length == 0)
                continue;
            bool isLabel = composed.Owner.Get<Label>() is not null;
            items.Add(new(isLabel ? DefineItem.LabelType : DefineItem.VariableType, text));
        }
        return items;
    }

    /// <summary>Makes the function, then starts the next one afresh.</summary>
    public void OnButtonCreateFunctionBlock()
    {
        var items = DefineItems();
        if (items.Count == 0)
            return;
        Tsl_FunctionBlocksManager.Instance?.CreateFunctionBlock(items);
        if (Header is { } header)
        {
            foreach (var item in header.ItemsArray.OfType<Tsl_UI_CreateFunctionItem>().ToArray())
                RemoveItem(item.Owner);
        }
        Owner.SetActive(false);
    }

    public void Close() => Owner.SetActive(false);

    // The editor block wakes after the menu that holds it, so the first look at its items waits for the frame's end.
    protected override void OnEnable() => Tsl_BlockUtils.CallOnEndOfFrame(Tsl_RoutineRunner.Instance, StartComposing);

    private void StartComposing()
    {
        if (!Owner.IsActiveInHierarchy || Header is not { } header)
            return;
        header.UpdateItemsArray();
        var first = header
            .ItemsArray.OfType<Tsl_UI_CreateFunctionItem>()
            .FirstOrDefault(item => item.Owner.Get<Label>() is not null);
        if (first?.inputField is { } field)
            UiFocus.Selected = field;
        else
            AddLabel();
    }

    private SceneObject? Add(Tsl_PartTemplate? template)
    {
        if (template is null || Header is not { } header)
            return null;
        var item = template.Instantiate(header.RectTransform.Transform);
        Tsl_UIUtils.PlaceTopLeft(item.GetOrAdd<UiRect>(), 0, 0);
        item.Transform.LocalRotation = Quaternion.Identity;
        item.Transform.SiblingIndex = item.Transform.Parent!.Children.Count - 1;
        if (item.Get<Tsl_UI_CreateFunctionItem>() is { } composed)
        {
            if (composed.removeButton is { } remove)
                remove.Clicked += () => RemoveItem(item);
            if (composed.inputField is { } field)
                UiFocus.Selected = field;
        }
        header.UpdateItemsArray();
        // A block grown wider than the menu scrolls: its end, where the new item stands, comes into sight once it is
        // laid out.
        if (Owner.GetInChildren<UiScrollView>() is { } area)
            Tsl_BlockUtils.CallOnEndOfFrame(Tsl_RoutineRunner.Instance, () => ShowTheEnd(area));
        return item;
    }

    private void ShowTheEnd(UiScrollView area)
    {
        if (editorBlockTransform is not { } block || !area.Owner.IsActiveInHierarchy)
            return;
        Tsl_BlockBuilder.Settle(block.Owner);
        _ = area.Content.Rect.Size;
        area.Progress = UiLanguage.IsRightToLeft ? 0 : 1;
    }
}
