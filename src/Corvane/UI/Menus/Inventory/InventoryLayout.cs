/*
 * Builds the inventory's widget tree in code and stores the handles in inventory.Widgets, through
 * which other code reads and changes them later. Build makes the hidden container and page, then
 * calls one Add method for each band, from top to bottom. The class keeps no state of its own: the
 * buttons call methods of the inventory, and some handles also go to the game and the main menu.
 * The last step of Build reads widgets that AddLists and AddSelection store, so it has to stay
 * after both.
 */
namespace Corvane.UI.Menus.Inventory;

/// <summary>
/// Lays out the inventory: headers on top, sub-categories on the side where reading starts, two grids beside them,
/// and the selection below.
/// </summary>
public static class InventoryLayout
{
    // Wide enough that the kind beside the way up keeps its size with a long word such as "Kettenreaktions-".
    private const float CategoriesWidth = 264;

    public static void Build(InGameManagerMB game, InventoryMB inventory, MainMenu mainMenu)
    {
        // Not a part of the game screen: it also opens over the main menu.
        var container = UiCanvas.Create("InventoriesPanel", UiOrder.Panel).Hidden();
        // The container and the page inside it are both created hidden and are handed to the game
        // as two separate panels, so both must be shown before the inventory is seen.
        game.InventoriesPanel = container.Owner;
        ShapesPanelLayout.Build(game, container);

        var page = UiPage
            .Create("InventoryPanel", "InventoryTitleOpen", inventory.BackButton, UiOrder.Page + 1, container)
            .Hidden();
        // The bands below are added to page.Frame, not to page.Body, so the body is hidden.
        page.Body.Hidden();
        page.BackButton.Named(FieldNames.CloseInventoriesButton);
        game.InventoryPanel = page.Owner;
        var widgets = inventory.Widgets;
        // The page's title serves as the category text, so whatever is written to CategoryText
        // replaces the "InventoryTitleOpen" title.
        widgets.CategoryText = page.Title;
        widgets.GiftPlace = page.Actions.Row();
        // Only the place of the gift button is kept in the widgets. The button itself and its
        // callback belong to the main menu, and it starts hidden.
        mainMenu.ClaimDailyRewardInventoryButton = widgets
            .GiftPlace.IconButton(Icon.Gift, mainMenu.DailyRewardClaimed)
            .Tinted(Theme.Pink)
            .Named("InventoryGiftButton")
            .Hidden()
            .Owner;

        widgets.ShapesGroupButton = page
            .Actions.IconButton(Icon.Shape, inventory.ShowShapes)
            .Accented(Theme.Accent)
            .Named(FieldNames.ShapesGroupButton);
        widgets.BuildPicturesButton = page
            .Actions.IconButton(Icon.ImageRefresh, inventory.BuildPicturesAction)
            .Named("BuildPicturesButton");
        widgets.OrderButton = page
            .Actions.IconButton(Icon.SortClockDescending, inventory.OrderByDateOrByNameButtonAction)
            .Named("OrderButton");

        AddHeaders(page.Frame, inventory);
        // The middle band grows into the height that the headers and the selection leave. It
        // follows the reading side, so the column of sub-categories and the lists change places in
        // a right-to-left language.
        var middle = page.Frame.Row(0).Stretched().Grow().Named("Lists");
        middle.FollowsReadingSide = true;
        AddSubCategories(middle, inventory);
        AddLists(middle.Area(0, 0).Stretched().Grow(), inventory);
        AddSelection(page.Frame.Column().Padded(Theme.Gap).Stretched(), inventory);
        // The notices that show while the bag is open, such as the introduction's, which speak of it, leave its counts
        // in sight, and the buttons below them.
        foreach (
            var heading in (UiText[])[widgets.YourCreationsHeaderLabelText, widgets.CollectedModelsHeaderLabelText]
        )
            game.Screen.AddPageHeading(
                heading.Rect,
                widgets.SelectedModelPanel.Rect,
                widgets.StartNewCreationButton.Rect,
                widgets.GetModelFromAdsButton.Rect
            );
    }

    private static void AddHeaders(UiComponent parent, InventoryMB inventory)
    {
        // The game screen shows the named field at every refresh, so the inventory has a switch of its own inside it.
        var row = parent.Column().Stretched().Named(FieldNames.HeadersButtonsPanel).Flow(Theme.Gap).Stretched();
        row.FollowsReadingSide = true;
        inventory.Widgets.ModelsHeaders = row;
        // Headers gets an entry for each category but Undefined, so choosing Undefined later
        // leaves no button selected. Each button's lambda captures its own header, as foreach
        // gives a new variable at each turn.
        foreach (var header in Enum.GetValues<TopCategory>().Where(header => header != TopCategory.Undefined))
        {
            var icon = CategoryIcons.Of(HeadersHelpers.GetTopCategoryCategoryType((int)header));
            inventory.Widgets.Headers[header] = row.IconButton(
                    icon,
                    () => inventory.SelectTopCategoryButton(header),
                    60
                )
                .Accented(CategoryIcons.ColorOf(header))
                .Named(header + "GroupButton");
        }
        // The racing button is built even where the game has no racing, and only hidden, so the
        // lookup by key works in both cases.
        inventory.Widgets.Headers[TopCategory.RaceTracks].Visible = BuiltGames.Has(GameType.Racing);
    }

    /// <summary>
    /// Builds the two ways up and an empty scroll. The rows of the scroll come from
    /// UpdateSubCategories, which clears and refills it whenever a category is selected.
    /// </summary>
    private static void AddSubCategories(UiComponent parent, InventoryMB inventory)
    {
        var widgets = inventory.Widgets;
        var column = parent
            .Column(0)
            .Wide(CategoriesWidth)
            .Stretched()
            .Unfitted()
            .Aligned(Anchor.Top)
            .Named("SubCategoriesPanel");
        var top = column.Row().Padded(Theme.Gap).Stretched();
        top.FollowsReadingSide = true;
        widgets.SubCategoriesPanel = column;
        widgets.SelectParentCategoryButton = top.IconButton(
                Icon.ArrowUpBold,
                inventory.SelectParentCategory,
                Theme.MinTarget
            )
            .Named("SelectParentCategoryButton");
        // The arrow goes up from any category, but this button goes through
        // SelectParentCategoryIfLeaf, which does nothing while the column lists the children of
        // the category that the button stands for.
        widgets.ParentCategoryButton = top.MenuRow(Icon.ViewGrid, "", inventory.SelectParentCategoryIfLeaf)
            .Grow()
            .TallerForItsWords()
            .Named("ParentCategoryButton");
        // Narrower than the rows below it, beside the arrow: its words are theirs in size, and its edges thinner.
        widgets.ParentCategoryButton.Label!.FontSized(Theme.CaptionSize);
        // Only the left and right padding change. The "with" expression gives a copy, so the
        // result must be assigned back to take effect.
        var inside = widgets.ParentCategoryButton.Owner.Require<UiRow>();
        inside.Padding = inside.Padding with { Left = Theme.Gap, Right = Theme.Gap };
        widgets.SubCategoriesScroll = column.Scroll().Grow();
    }

    /// <summary>
    /// Makes the two cards with AddList and adds each card's own button afterwards, which puts it
    /// after the grid.
    /// </summary>
    private static void AddLists(UiRect area, InventoryMB inventory)
    {
        var widgets = inventory.Widgets;
        (widgets.UserCreationsPanel, widgets.YourCreationsHeaderLabelText, widgets.UserCreationsGrid) = AddList(
            area,
            "UserCreationsPanel",
            "InventoryNoCreations"
        );
        widgets.StartNewCreationButton = widgets
            .UserCreationsPanel.Button(Icon.PlusThick, "", inventory.NewModelButtonAction)
            .Tinted(Theme.Go)
            .Named("StartNewCreationButton");
        (widgets.RewardedModelsPanel, widgets.CollectedModelsHeaderLabelText, widgets.ModelsGrid) = AddList(
            area,
            "RewardedModelsPanel",
            "InventoryNoModels"
        );
        widgets.ModelsGrid.HoldsFirstModelButton = true;
        widgets.GetModelFromAdsButton = widgets
            .RewardedModelsPanel.Button(Icon.Gift, "", inventory.GetModelFromAdsButtonAction)
            .Tinted(Theme.Pink)
            .Named("GetModelFromAdsButton")
            .Hidden();
        // The split view takes both cards as arguments, so it can be made only once both are
        // stored in the widgets.
        area.Owner.Add(new SplitView(widgets.UserCreationsPanel, widgets.RewardedModelsPanel));
    }

    /// <summary>
    /// Builds the part that both lists share and returns the card, its heading and its grid in the
    /// order in which AddLists unpacks them. The heading gets no text here.
    /// </summary>
    private static (UiComponent, UiText, CreationGrid) AddList(UiComponent parent, string name, string emptyKey)
    {
        // Narrow at the sides for the grid's columns, but the heading keeps a card's usual room above it.
        var card = parent
            .Card(Theme.Gap)
            .Padded(new Insets(Theme.Gap, Theme.WideGap, Theme.Gap, Theme.Gap))
            .Fill(Theme.Gap)
            .Unfitted()
            .Named(name);
        var title = card.Label().Bolded().Stretched();
        // The number of columns is passed as a method, not as a value, so the grid can ask for it
        // again instead of keeping the count of the moment it was built.
        return (
            card,
            title,
            CreationGrid.Create(card.Area(0, 0).Stretched().Grow(), emptyKey, InventoryMB.GetNbColumns)
        );
    }

    /// <summary>
    /// Builds the card of the chosen model once, hidden, with the buttons for all modes together.
    /// Nothing here decides which of them suit the current mode.
    /// </summary>
    private static void AddSelection(UiComponent parent, InventoryMB inventory)
    {
        var widgets = inventory.Widgets;
        var card = parent.Flow().Padded(Theme.Gap).OnCard().Stretched().Named("SelectedModelPanel").Hidden();
        // The picture, the name and the actions from the side where reading starts.
        card.FollowsReadingSide = true;
        widgets.SelectedModelPanel = card;
        var about = card.Row(Theme.WideGap);
        about.FollowsReadingSide = true;
        widgets.SelectedModelImage = about.Picture(null, 96, 96).Rounded(Theme.Radius);
        var name = about.Column(4).Wide(400);
        // The language can change while the panel exists, so the side is worked out again at each
        // frame rather than once at build time.
        name.EachFrame(() => name.Align = UiLanguage.IsRightToLeft ? Anchor.Right : Anchor.Left);
        var captions = name.Row();
        captions.FollowsReadingSide = true;
        widgets.SelectedModelLabelText = captions.Caption().Bolded();
        widgets.FilenameLabelText = captions.Caption();
        // The callback removes forbidden characters, shows any problem in NameProblemText and
        // refreshes the save button. NameProblemText is assigned only further down, so the field's
        // text must not change before this method has ended.
        widgets.FilenameInputField = name.Field(
                "ModelNamePlaceholder",
                text => InventoryFileNameManager.Instance.OnFilenameUpdate(text),
                characterLimit: FileNameValidator.MaxCreationNameLength
            )
            .Stretched()
            .Named("FilenameInputField");
        // Submitting the name saves only in the save and export modes, and does nothing where the
        // field is shown for another purpose. SaveModel still checks the name before it goes on.
        widgets.FilenameInputField.Submitted += _ =>
        {
            if (inventory.IsSaveOrExportMode)
                inventory.SaveModel();
        };
        widgets.NameProblemText = name.Caption().Bolded().Tinted(Theme.Readable(Theme.Danger).Face);

        var actions = card.Row();
        actions.FollowsReadingSide = true;
        widgets.SaveButton = actions
            .Button(Icon.ContentSave, "", inventory.SaveModel)
            .Sized(360, 72)
            .Tinted(Theme.Go)
            .Named("SaveModelButton");
        // This button's text is refreshed at each change of the typed name. With rich text off,
        // tags in that text show as plain characters instead of being read as markup.
        widgets.SaveButton.Label!.Grow().RichText = false;
        widgets.OpenButton = actions
            .Button(Icon.FolderOpen, "MenuOpen", inventory.OpenOrRebuildSelectedModelButtonAction)
            .Named("OpenModelButton");
        // Unlike its neighbours, this button is made from a ButtonId and is given no callback
        // here.
        widgets.ImportButton = actions
            .GameButton(ButtonId.ImportModel, Icon.Import)
            .Named(FieldNames.ImportModelButton);
        widgets.DuplicateButton = actions
            .Button(Icon.ContentCopy, "InventoryDuplicate", inventory.DuplicateSelectedModel)
            .Named("DuplicateModelButton");
        // This only asks the question. The creation leaves the list later, through
        // DeleteSelectedModelButton, once its file is gone.
        widgets.DeleteButton = actions
            .Button(Icon.Delete, "InventoryDelete", inventory.DeleteSelectedModelQuestion)
            .Accented(Theme.Danger)
            .Named("DeleteModelButton");
        widgets.CloseSelectedModelButton = actions
            .CloseButton(inventory.DeselectSelectedModelButon)
            .Named("CloseSelectedModelButton");
    }

    /// <summary>A row of the column of kinds: as tall as a button, or as given, and taller where its name needs more lines.</summary>
    internal static UiButton TallerForItsWords(this UiButton row, float least = Theme.ControlHeight)
    {
        // The height follows the words, and "least" is only its floor. The rows of kinds pass the
        // smaller Theme.MinTarget, while the parent button keeps the default.
        row.Rect.FitHeight = true;
        return row.AtLeast(Theme.MinTarget, least);
    }

    /// <summary>
    /// Stops a widget from taking its size from its content in both directions, so that long lists
    /// or names do not stretch the panel. It is generic so that the chain of calls keeps the
    /// widget's own type.
    /// </summary>
    private static T Unfitted<T>(this T widget)
        where T : UiComponent => widget.With(_ => widget.Rect.FitWidth = widget.Rect.FitHeight = false);
}
