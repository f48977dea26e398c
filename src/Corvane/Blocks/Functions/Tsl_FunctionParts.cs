namespace Corvane.Blocks.Functions;

/// <summary>The function maker's part templates: the definition, the palette entry, parameters and custom items.</summary>
public static class Tsl_FunctionParts
{
    public const string Category = "BlocksFunctions";

    // Parameters stand out on the definition's header in a deeper shade of the functions' colour.
    private static readonly Color ParameterColor = new(0.69f, 0.2f, 0.42f, 1);

    /// <summary>The colour of the functions' category.</summary>
    public static Color CategoryColor =>
        Tsl_BlockTemplates.Catalogue.Categories.FirstOrDefault(category => category.Key == Category).Color;

    /// <summary>Sets the templates, and takes the functions' panel among the palette's.</summary>
    public static void Fill(Tsl_FunctionBlocksManager manager, SceneObject palette)
    {
        manager.DefineFunctionBlockTemplate = Tsl_BlockTemplates.All.FirstOrDefault(template =>
            template.InstructionClass == nameof(Tsl_Ins_DefineFunction)
        );
        manager.templateSelectionBlock = new(
            "SelectionFunctionBlock",
            parent => Tsl_BlockTemplates.Find(Tsl_FunctionItems.CallTemplateName)!.Instantiate(parent)
        );
        manager.templateDefineLocalVariable = new("DefineLocalVariable", Parameter);
        manager.templateDefineCustomHeaderItem = new("DefineCustomHeaderItem", Custom);
        manager.functionBlocksPanel = palette
            .GetAllInChildren<Tsl_UI_SelectionPanel>(includeInactive: true)
            .FirstOrDefault(panel => panel.Owner.Name == Category)
            ?.Owner;
    }

    // A parameter in a definition's header: dragging it out makes a block that reads the parameter in the body.
    private static SceneObject Parameter(Transform header)
    {
        var chip = header.Owner.GetOrAdd<UiRect>().Row(0).Padded(new Insets(14, 6)).Named("LocalVariable");
        chip.Owner.Add<UiImage>(image => (image.Color, image.CornerRadius) = (ParameterColor, UiImage.Round));
        var name = chip.Words("");
        (name.FontSize, name.Bold, name.Color) = (22, true, Color.White);
        chip.Owner.Add<Tsl_BlockSectionHeader_LocalVariable>();
        chip.Owner.Add<Tsl_UI_SelectionBlock>(entry =>
            entry.prefabBlock = Tsl_BlockTemplates.Find(Tsl_FunctionItems.LocalVariableTemplateName)
        );
        chip.Owner.Add<Tsl_DragSelectionVariable>();
        return chip.Owner;
    }

    // Words of a custom item, without the label's part, so that the item reads as custom.
    private static SceneObject Custom(Transform header)
    {
        var label = header.Owner.GetOrAdd<UiRect>().Words("");
        (label.FontSize, label.Bold, label.Color) = (22, true, Color.White);
        (label.Rect.FitWidth, label.Rect.FitHeight) = (true, true);
        label.Owner.Add<Tsl_BlockSectionHeader_Custom>();
        return label.Owner;
    }
}
