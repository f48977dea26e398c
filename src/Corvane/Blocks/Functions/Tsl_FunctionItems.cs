namespace Corvane.Blocks.Functions;

/// <summary>The header items of definitions and calls, made from the shared part templates.</summary>
public static class Tsl_FunctionItems
{
    /// <summary>The name of the call template, which every call block and palette entry of a function is made from.</summary>
    public const string CallTemplateName = "Block Ins FunctionBlock";

    public const string LocalVariableTemplateName = "Block Op FunctionLocalVariable";

    /// <summary>The header of the first section of a block tree, found by place, which also holds for palette pictures.</summary>
    public static Transform? HeaderOf(Transform block) =>
        block.Children.Count > 0 && block.Children[0].Children.Count > 0 ? block.Children[0].Children[0] : null;

    public static SceneObject? Label(Transform header, string text)
    {
        var made = Tsl_Inspector.Instance?.LabelTextTemplate?.Instantiate(header);
        if (made is not null && Tsl_Text.GetTslText(made.Transform) is { } label)
            label.text = text;
        return made;
    }

    public static SceneObject? LocalVariable(Transform header, string name)
    {
        var made = Tsl_FunctionBlocksManager.Instance?.templateDefineLocalVariable?.Instantiate(header);
        if (made is not null && Tsl_Text.GetTslTextInChildren(made.Transform) is { } label)
            label.text = name;
        return made;
    }

    public static SceneObject? Custom(Transform header, string value)
    {
        var made = Tsl_FunctionBlocksManager.Instance?.templateDefineCustomHeaderItem?.Instantiate(header);
        if (made?.Get<Tsl_BlockSectionHeader_Custom>() is { } custom)
            custom.serializableValue = value;
        return made;
    }

    /// <summary>An input of a call, empty until the player types in it or drops a value block on it.</summary>
    public static SceneObject? InputField(Transform header)
    {
        var made = Tsl_Inspector.Instance?.InputFieldTemplate?.Instantiate(header);
        made?.Get<Tsl_BlockSectionHeader_InputField>()?.UpdateValues();
        return made;
    }

    /// <summary>An input of a palette picture: shown, never typed in.</summary>
    public static SceneObject? EmptyField(Transform header)
    {
        var made = InputField(header);
        if (made?.Get<UiInputField>() is { } field)
            (field.Interactable, field.CanFocus) = (false, false);
        return made;
    }

    /// <summary>
    /// The items of a call, copied from its definition's header: words stay words, each parameter becomes an input
    /// and a custom item keeps its value. The definition's own fixed words are left out.
    /// </summary>
    public static void CopyCallItems(Tsl_Ins_DefineFunction definition, I_Tsl_Block call)
    {
        if (
            definition.Header is not { } source
            || call.Layout?.SectionsArray.FirstOrDefault()?.Header is not { } target
        )
            return;
        source.UpdateItemsArray();
        var holder = target.RectTransform.Transform;
        foreach (var item in source.ItemsArray)
        {
            if (item.Transform.Owner.Name.Contains(Tsl_BlockTemplate.FixedLabelMarker, StringComparison.Ordinal))
                continue;
            switch (item)
            {
                case Tsl_BlockSectionHeader_Label:
                    Label(holder, Tsl_Text.GetTslTextInChildren(item.Transform)?.text ?? "");
                    break;
                case Tsl_BlockSectionHeader_LocalVariable:
                    InputField(holder);
                    break;
                case Tsl_BlockSectionHeader_Custom custom:
                    Custom(holder, custom.serializableValue);
                    break;
            }
        }
        target.UpdateItemsArray();
        target.UpdateInputsArray();
    }

    /// <summary>Turns a built call block into the palette's picture of it, which a drag makes a call from.</summary>
    public static void MakePicture(SceneObject entry)
    {
        if (
            entry.Get<Tsl_BlockSectionHeader>() is null
            && HeaderOf(entry.Transform)?.Owner.Get<Tsl_BlockSectionHeader>() is { } header
        )
            header.UpdateItemsArray();
        Tsl_BlockBuilder.Settle(entry);
        var size = entry.Get<UiRect>()!.Size;
        Tsl_BlockUtils.RemoveEngineComponents(entry.Transform);
        entry.Get<UiRect>()!.Size = size;
        entry.Add<Tsl_UI_SelectionBlock>(made => made.prefabBlock = Tsl_BlockTemplates.Find(CallTemplateName));
        entry.Add<Tsl_DragSelectionFunction>();
        foreach (var control in entry.GetAllInChildren<UiControl>(includeInactive: true))
            (control.Interactable, control.CanFocus) = (false, false);
    }
}
