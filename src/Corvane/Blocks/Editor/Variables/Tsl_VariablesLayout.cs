namespace Corvane.Blocks.Editor.Variables;

/// <summary>
/// Builds the creation panels of the variables and lists categories, and the templates of their rows. The children
/// are in the places that the panels read: the name field second, the create button third; a variable row ends with
/// its value field; a list row is its bar (remove, block, switch) over its items, whose last child adds an item.
/// </summary>
public static class Tsl_VariablesLayout
{
    public const string VariablesCategory = "BlocksVariables";
    public const string ListsCategory = "BlocksLists";
    public const string CreateVariableButton = "BlocksMakeVariable";
    public const string CreateListButton = "BlocksMakeList";
    public const string AddItemButton = "BlocksAddItem";

    private const float RowWidth = 352;
    private const float ValueWidth = 120;

    private static Tsl_BlockTemplate VariableBlock => Tsl_BlockTemplates.Find("Block Op Variable")!;

    private static Tsl_BlockTemplate ListBlock => Tsl_BlockTemplates.Find("Block Op List")!;

    /// <summary>Puts the creation panel of a category first in its palette panel, when the category has one.</summary>
    public static void Fill(UiComponent categoryPanel, string category)
    {
        if (category == VariablesCategory)
            BuildCreationPanel<Tsl_UI_NewVariablePanel>(
                categoryPanel,
                category,
                "BlocksVariableName",
                CreateVariableButton
            ).variablePanelTemplate = new("VariableRow", VariableRow);
        else if (category == ListsCategory)
            BuildCreationPanel<Tsl_UI_NewVariableListPanel>(
                categoryPanel,
                category,
                "BlocksListName",
                CreateListButton
            ).variablePanelTemplate = new("ListRow", ListRow);
    }

    private static T BuildCreationPanel<T>(
        UiComponent categoryPanel,
        string titleKey,
        string placeholderKey,
        string buttonKey
    )
        where T : Component, new()
    {
        var panel = categoryPanel.Column(Theme.Gap).AlignedFromReadingSide(Anchor.TopLeft).Named("CreationPanel");
        panel.Heading(titleKey).Named("Title");
        panel.Field(placeholderKey, characterLimit: 24).Wide(RowWidth).Named("Name");
        panel.Button(Icon.PlusThick, buttonKey).Tinted(Theme.Go).Named(buttonKey);
        return panel.Owner.Add<T>();
    }

    /// <summary>A variable's row: its block, a remove button, and its value field last.</summary>
    public static SceneObject VariableRow(Transform parent)
    {
        var row = parent.Owner.GetOrAdd<UiRect>().Row(Theme.Gap).Aligned(Anchor.Left).Named("VariableRow");
        row.FollowsReadingSide = true;
        row.Owner.SetActive(false);
        row.Wide(RowWidth);
        // A long name, or a long value, leaves the field no room beside the block: it goes under them, whole.
        row.Wrap = true;
        Picture(row.Transform, VariableBlock, "");
        row.Spacer();
        row.IconButton(Icon.Delete, null, Theme.MinTarget).Flat().Named("RemoveVariable");
        row.Field()
            .Wide(ValueWidth)
            .Named("Value")
            .Owner.Add<Tsl_InputFieldDynamicResize>(resize => resize.minWidth = ValueWidth);
        row.Owner.Add<Tsl_UI_VariableViewer>();
        row.Owner.SetActive(true);
        return row.Owner;
    }

    /// <summary>A list's row: the bar with remove, block and show switch, then its items and the add button.</summary>
    public static SceneObject ListRow(Transform parent)
    {
        var row = parent
            .Owner.GetOrAdd<UiRect>()
            .Column(Theme.Gap / 2)
            .AlignedFromReadingSide(Anchor.TopLeft)
            .Named("ListRow");
        row.Owner.SetActive(false);
        var bar = row.Row(Theme.Gap).Aligned(Anchor.Left).Named("ListBar");
        bar.FollowsReadingSide = true;
        bar.IconButton(Icon.Delete, null, Theme.MinTarget).Flat().Named("RemoveList");
        Picture(bar.Transform, ListBlock, "");
        bar.Toggle(null, isOn: true).Named("ShowItems");
        var items = row.Column(Theme.Gap / 2)
            .AlignedFromReadingSide(Anchor.TopLeft)
            .Padded(new Insets(Theme.WideGap, 0))
            .Named("Items");
        items.Button(Icon.PlusThick, AddItemButton).Flat().Named(AddItemButton);
        row.Owner.Add<Tsl_UI_VariableListViewer>(viewer => viewer.panelListItem = new("ListItem", ListItem));
        row.Owner.SetActive(true);
        return row.Owner;
    }

    /// <summary>An item of a list's row: its value field first, its remove button second.</summary>
    public static SceneObject ListItem(Transform parent)
    {
        var item = parent.Owner.GetOrAdd<UiRect>().Row(Theme.Gap).Aligned(Anchor.Left).Named("ListItem");
        item.FollowsReadingSide = true;
        item.Owner.SetActive(false);
        item.Field().Wide(RowWidth - Theme.MinTarget - Theme.Gap - 2 * Theme.WideGap).Named("Value");
        item.IconButton(Icon.Close, null, Theme.MinTarget).Flat().Named("RemoveItem");
        item.Owner.Add<Tsl_UI_ListItem>();
        item.Owner.SetActive(true);
        return item.Owner;
    }

    /// <summary>
    /// The block of a variable or list as the palette shows it, with its name on its label, ready to be dragged out:
    /// a still picture of the block, sized for the name.
    /// </summary>
    public static SceneObject Picture(Transform parent, Tsl_BlockTemplate template, string name)
    {
        var block = template.Instantiate(parent);
        if (block.GetInChildren<Tsl_BlockSectionHeader_VariableLabel>(includeInactive: true) is { } label)
            label.Owner.Get<UiText>()!.Text = name;
        Tsl_BlockBuilder.Settle(block);
        var size = block.Get<UiRect>()!.Size;
        Tsl_BlockUtils.RemoveEngineComponents(block.Transform);
        block.Get<UiRect>()!.Size = size;
        block.Add<Tsl_UI_SelectionBlock>(entry => entry.prefabBlock = template);
        block.Add<Tsl_DragSelectionVariable>();
        return block;
    }
}
