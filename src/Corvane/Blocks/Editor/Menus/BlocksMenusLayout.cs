namespace Corvane.Blocks.Editor.Menus;

/// <summary>
/// The editor's menus: the block menu and the programs menu, which share a cancel panel behind them, and the menu that
/// makes a new block of the player's own.
/// </summary>
public static class BlocksMenusLayout
{
    public const string FilesButton = "BlocksFilesButton";
    public const string FileNameField = "BlocksFileNameField";
    public const string FileSaveButton = "BlocksFileSave";
    public const string FileLoadButton = "BlocksFileLoad";
    public const string FileDeleteButton = "BlocksFileDelete";
    public const string FileCancelButton = "BlocksFileCancel";
    public const string ReplaceYesButton = "BlocksFileReplaceYes";
    public const string ReplaceNoButton = "BlocksFileReplaceNo";
    public const string DeleteYesButton = "BlocksFileDeleteYes";
    public const string DeleteNoButton = "BlocksFileDeleteNo";
    public const string MakeBlockButton = "BlocksMakeBlock";
    public const string AddLabelButton = "BlocksAddLabel";
    public const string AddInputButton = "BlocksAddInput";
    public const string CreateButton = "BlocksCreateFunction";
    public const string CloseCreateButton = "BlocksCloseCreateFunction";

    private const float FilesMenuWidth = 600;
    private const float ListHeight = 240;
    private const float ItemWidth = 130;
    private const float EditorBlockWidth = 600;
    private const float EditorBlockHeight = 110;
    private static readonly Color Dim = new(0.13f, 0.19f, 0.29f, 0.35f);

    public static Tsl_UI_ContextMenuManager BuildContextMenus(UiCanvas canvas)
    {
        var manager = UiRect.Create("ContextMenus", canvas).Fill().Owner.Add<Tsl_UI_ContextMenuManager>();
        var cancel = UiRect.Create("CancelPanel", canvas).Fill();
        cancel.Owner.Add<UiImage>(image => (image.Color, image.BlocksPointer) = (Tsl_Colors.Clear, true));
        manager.panelCancel = cancel.Owner.Add<Tsl_UI_PanelCancel>();
        cancel.Transform.SetParent(manager.Transform, keepWorldPose: false);
        cancel.Owner.SetActive(false);
        BuildBlockMenu(manager);
        BuildFilesMenu(manager);
        return manager;
    }

    private static void BuildBlockMenu(Tsl_UI_ContextMenuManager manager)
    {
        var menu = new SceneObject("BlockMenu", manager.Transform);
        var card = menu.Add<UiRect>().Card(Theme.Gap).Padded(Theme.Gap);
        var blockMenu = menu.Add<Tsl_UI_BlockContextMenu>();
        card.Owner.Transform.SetParent(menu.Transform, keepWorldPose: false);
        Tsl_UIUtils.PlaceTopLeft(menu.Get<UiRect>()!, 0, 0);
        (menu.Get<UiRect>()!.FitWidth, menu.Get<UiRect>()!.FitHeight) = (true, true);
        card.Words("").Bolded().Named("Title");
        card.Button(Icon.ContentCopy, "BlocksMenuDuplicate", blockMenu.Duplicate);
        card.Button(Icon.Delete, "BlocksMenuDelete", blockMenu.Delete).Accented(Theme.Danger);
        card.Button(Icon.Close, "BlocksMenuCancel", blockMenu.Cancel);
        menu.SetActive(false);
    }

    private static void BuildFilesMenu(Tsl_UI_ContextMenuManager manager)
    {
        var holder = UiRect.Create("FilesMenu", manager.Owner.Get<UiRect>()!).Fill();
        var menu = holder.Owner.Add<Tsl_UI_SaveLoadContextMenu>();
        // The title's words are the first text of the menu's first child, as the block menu's are.
        // In the middle of the room under the top bar: in the middle of the window, the card of a language with long
        // words, whose buttons take two rows, reached up over the bar's buttons.
        var card = holder
            .Card(Theme.WideGap)
            .Wide(FilesMenuWidth)
            .At(Anchor.Center, 0, 0)
            .Shifted(0, -(BlocksEditorLayout.BarHeight + Theme.Margin) / 2);
        var title = card.Row(Theme.Gap).Named("Title");
        title.Symbol(Icon.FolderOpen).Tinted(Theme.Accent);
        title.Heading("BlocksFilesTitle");

        menu.fileInputField = card.Field("BlocksFileNamePlaceholder").Named(FileNameField).Stretched();
        var list = card.Scroll().Stretched().Tall(ListHeight).Named("BlocksFileList");
        list.Content.Align = Anchor.TopLeft;
        list.Owner.GetOrAdd<UiImage>().With(well => (well.Color, well.CornerRadius) = (Theme.Well, Theme.Radius));
        list.Content.Padded(Theme.Gap);
        menu.listContent = list.Content.Rect;
        menu.itemToggleTemplate = new("FileRow", parent => FileRow(parent, menu.toggleGroup));
        menu.itemToggleTemplate.Instantiate(list.Content.Rect.ChildArea.Transform).SetActive(false);
        menu.messageText = card.Label("").Named("BlocksFileMessage").Stretched();
        menu.messageText.Wrap = true;

        // Long words take a second row rather than shrinking to fit in one. Save comes first, on the reading side.
        var buttons = card.Flow(Theme.Gap).Stretched().Named("DefaultButtons");
        buttons.FollowsReadingSide = true;
        buttons.Button(Icon.ContentSave, "BlocksFileSave", menu.ConfirmSave).Named(FileSaveButton);
        menu.loadButton = buttons.Button(Icon.FolderOpen, "BlocksFileLoad", menu.Load).Named(FileLoadButton);
        menu.deleteButton = buttons
            .Button(Icon.Delete, "BlocksFileDelete", menu.ConfirmDelete)
            .Accented(Theme.Danger)
            .Named(FileDeleteButton);
        buttons.Button(Icon.Close, "BlocksFileCancel", menu.Cancel).Named(FileCancelButton);
        menu.panelDefaultButtonsGO = buttons.Owner;
        menu.panelConfirmReplaceGO = Question(
            card,
            "BlocksFileReplaceQuestion",
            menu.Save,
            menu.CancelConfirm,
            ReplaceYesButton,
            ReplaceNoButton
        );
        menu.panelConfirmDeleteGO = Question(
            card,
            "BlocksFileDeleteQuestion",
            menu.Delete,
            menu.CancelConfirm,
            DeleteYesButton,
            DeleteNoButton
        );
        holder.Owner.SetActive(false);
    }

    private static SceneObject FileRow(Transform parent, UiToggleGroup group)
    {
        var toggle = parent.Owner.GetOrAdd<UiRect>().Checkbox("BlocksFileRow", group: group).Stretched();
        if (toggle.Label is { } label)
            label.RichText = false;
        // The row spans the list: its box and name start at the right edge in a language read from the right.
        toggle.Owner.Require<UiRow>().AlignedFromReadingSide(Anchor.Left);
        return toggle.Owner;
    }

    private static SceneObject Question(UiColumn card, string key, Action yes, Action no, string yesName, string noName)
    {
        var panel = card.Column(Theme.Gap).Stretched().Named(key);
        panel.Label(key).Bolded();
        var row = panel.Row(Theme.Gap);
        row.FollowsReadingSide = true;
        row.Button(Icon.Check, "BlocksYes", yes).Accented(Theme.Go).Named(yesName);
        row.Button(Icon.Close, "BlocksNo", no).Named(noName);
        panel.Owner.SetActive(false);
        return panel.Owner;
    }

    /// <summary>The menu that makes a block of the player's own, over a dim screen that closes it when touched.</summary>
    public static Tsl_UI_CreateFunctionBlockMenu BuildCreateFunctionMenu(UiCanvas canvas, Color color)
    {
        var holder = UiRect.Create("CreateFunctionMenu", canvas).Fill();
        var menu = holder.Owner.Add<Tsl_UI_CreateFunctionBlockMenu>();
        holder.Box(Dim).Fill().Named("Dim").Owner.Add<UiButton>().Clicked += menu.Close;
        var card = holder.Card(Theme.WideGap).At(Anchor.Center, 0, 0);
        var title = card.Row(Theme.Gap);
        title.Symbol(Icon.PuzzlePlus).Tinted(color);
        title.Heading("BlocksMakeBlockTitle");
        card.Caption("BlocksMakeBlockHint");

        // A long header scrolls sideways rather than push the menu out of a narrow window.
        var area = card.Scroll(sideways: true).Wide(EditorBlockWidth).Tall(EditorBlockHeight).Named("EditorBlockArea");
        var block = EditorBlock(area.Content.Rect, color);
        menu.editorBlockTransform = block.Transform;
        menu.templateLabel = new("LabelItem", parent => Item(parent, isLabel: true));
        menu.templateInput = new("InputItem", parent => Item(parent, isLabel: false));

        // What goes into the block on one line, what is done with it on the next, so that a narrow window fits both.
        var add = card.Row(Theme.Gap);
        add.Button(Icon.FormTextbox, "BlocksAddLabel", () => menu.AddLabel()).Named(AddLabelButton);
        add.Button(Icon.TagPlus, "BlocksAddInput", () => menu.AddInput()).Named(AddInputButton);
        var finish = card.Row(Theme.Gap);
        finish
            .Button(Icon.Check, "BlocksCreateFunction", menu.OnButtonCreateFunctionBlock)
            .Accented(Theme.Go)
            .Named(CreateButton);
        finish.Button(Icon.Close, "BlocksMenuCancel", menu.Close).Named(CloseCreateButton);
        holder.Owner.SetActive(false);
        return menu;
    }

    // A block as the new one will look: a coloured header that lays out what is typed in it.
    private static SceneObject EditorBlock(UiRect area, Color color)
    {
        var template = new Tsl_BlockTemplate(
            "",
            BlockTypeEnum.simple,
            "",
            color,
            [
                [],
            ]
        );
        var root = new SceneObject("EditorBlock", area.Transform, active: false);
        Tsl_UIUtils.PlaceTopLeft(root.Add<UiRect>(), 0, 0);
        root.Add<Tsl_Block>(block => block._type = BlockTypeEnum.simple);
        root.Add<Tsl_BlockVerticalLayout>(layout => layout.blockColor = color);
        var section = Tsl_BlockBuilder.Section(root.Transform);
        Tsl_BlockBuilder.Header(section.Transform, template, first: true);
        root.SetActive(true);
        return root;
    }

    private static void PutAfterTheWords(UiButton remove, UiRect? window)
    {
        var side = UiLanguage.IsRightToLeft ? Anchor.Left : Anchor.Right;
        if (remove.Rect.Pivot == side.ToPoint())
            return;
        const float Inset = 4;
        remove.At(side, Inset, 0);
        if (window is null)
            return;
        var cross = Inset + Theme.MinTarget;
        var (start, end) = side == Anchor.Right ? (Theme.WideGap, cross) : (cross, Theme.WideGap);
        (window.OffsetMin, window.OffsetMax) = (new(start, window.OffsetMin.Y), new(-end, window.OffsetMax.Y));
    }

    private static SceneObject Item(Transform header, bool isLabel)
    {
        var field = header.Owner.GetOrAdd<UiRect>().Field(isLabel ? "BlocksWordPlaceholder" : "BlocksInputPlaceholder");
        field.Rect.Size = new(ItemWidth + Theme.MinTarget, Theme.ControlHeight);
        var box = field.Owner.Get<UiImage>()!;
        if (!isLabel)
            (box.Color, box.CornerRadius) = (new Color(1, 0.93f, 0.96f, 1), UiImage.Round);
        var window = field
            .Owner.Transform.Children.FirstOrDefault(child => child.Owner.Name == "Window")
            ?.Owner.Get<UiRect>();
        var remove = field.IconButton(Icon.Close, null, Theme.MinTarget).Flat().Named("Remove");
        // The cross stands after the words, on the left in a language read from the right, where the words start at
        // the right edge.
        remove.EachFrame(() => PutAfterTheWords(remove, window));
        PutAfterTheWords(remove, window);
        var item = field.Owner.Add<Tsl_UI_CreateFunctionItem>(made =>
            (made.inputField, made.removeButton) = (field, remove)
        );
        if (isLabel)
            field.Owner.Add<Label>();
        _ = item;
        return field.Owner;
    }
}
