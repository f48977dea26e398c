/*
 * Turns a template into a block's object tree under a given parent. Build makes the root, then one
 * section for each token list in the template's headers, which Header, Item and Body or CopyBody
 * fill, and last the spot for a following block. The methods that make the pieces hold no state
 * between calls. Order matters, because layout code finds the first section by its child position,
 * and the root is switched on only when the tree is complete. Settle is a separate step, for
 * callers that need the sizes at once.
 */
namespace Corvane.Blocks.Templates;

/// <summary>
/// Builds a block's object tree from its template: the block with its layout, instruction and drag handler; its
/// sections, each a header of items and, for blocks that hold others, a body; then the spot below it.
/// </summary>
public static class Tsl_BlockBuilder
{
    /// <summary>
    /// Tsl_BlockSectionHeader takes a margin of 40 off this minimum and adds the tallest item, so
    /// with items 44 high a header becomes 64 - 40 + 44 = 68 high.
    /// </summary>
    private const float HeaderMinHeight = 64;
    private const float HeaderPadding = 4;
    private const float ItemHeight = 44;
    private const float LabelSize = 22;
    private const float HeaderRadius = 12;
    /// <summary>
    /// Tsl_BlockSectionHeader.BracketWidth adds this to the widest inner block, so a change here
    /// alters the width of loops and conditions as well as the border drawn.
    /// </summary>
    internal const float BodyBorder = 14;

    // An empty trigger body keeps the hat's shape; the room of a bracket is a pale wash of the block's colour.
    private static readonly Color BodyWash = new(1, 1, 1, 0.55f);

    public static SceneObject Build(Tsl_BlockTemplate template, Transform parent)
    {
        // The root stays switched off while parts are added, so that those which look for others
        // when they wake, such as a header gathering its items, find the whole tree.
        var root = new SceneObject(template.Name, parent, active: false);
        Tsl_UIUtils.PlaceTopLeft(root.Add<UiRect>(), 0, 0);
        root.Add<Tsl_Block>(block => block._type = template.Type);
        root.Add<Tsl_BlockVerticalLayout>(layout => layout.blockColor = template.Color);
        // When Make returns null the block is still built, only without an instruction.
        if (Tsl_Instructions.Make(template.InstructionClass) is { } instruction)
            root.Add(instruction);
        root.Add(DragFor(template.Type));
        if (template.Type == BlockTypeEnum.trigger)
            root.Add<Tsl_BlocksStack>();
        if (template.Type == BlockTypeEnum.operation)
            root.Add<Tsl_BlockSectionHeader_Operation>();
        bool hasBodies =
            template.Type
            is BlockTypeEnum.condition
                or BlockTypeEnum.loop
                or BlockTypeEnum.trigger
                or BlockTypeEnum.define;
        foreach (var (index, tokens) in template.Headers.Index())
        {
            var section = Section(root.Transform);
            var header = Header(section.Transform, template, first: index == 0);
            UiInputField? numberBox = null;
            foreach (var token in tokens)
            {
                // A label is tied to a number box only when it comes straight after it. For the
                // tokens Text, Label, Label, the first sets numberBox, the second is counted
                // against it and also clears it, so the third stays plain. Fixed labels and names
                // are never counted.
                var item = Item(header, token);
                if (item is UiText words && numberBox is not null && token.Kind == Tsl_HeaderTokenKind.Label)
                    Counted(words, numberBox);
                numberBox = item as UiInputField;
            }
            // The block's type decides first: IsFunction matters only for types that hold no
            // blocks themselves. A simple or operation block without that flag gets a header
            // alone.
            if (hasBodies)
                Body(section.Transform, template.Type);
            else if (template.IsFunction)
                CopyBody(section.Transform);
        }
        // Added after the sections because Tsl_BlockSectionHeader.UpdateLayout takes child 0 of
        // the block as its first section. Triggers, definitions and operations get no such spot.
        if (template.Type is BlockTypeEnum.simple or BlockTypeEnum.condition or BlockTypeEnum.loop)
            OuterArea(root.Transform);
        root.SetActive(true);
        return root;
    }

    /// <summary>Works the block's layout out now, as the late passes of the next frames would.</summary>
    public static void Settle(SceneObject block)
    {
        var layouts = block.GetAllInChildren<Tsl_BlockVerticalLayout>(includeInactive: true);
        // A header's width can depend on the sizes of the blocks inside its bodies, so one pass
        // may still read old sizes. Repeating it lets a change in an inner block reach the blocks
        // around it; the number of passes is fixed, with no test for whether sizes have stopped
        // changing.
        for (int pass = 0; pass < 3; pass++)
        {
            for (int i = layouts.Count - 1; i >= 0; i--)
                layouts[i].UpdateLayout();
        }
    }

    /// <summary>
    /// Makes a new handler at each call, since each one is attached to a single block. Simple
    /// blocks, conditions and loops share the default.
    /// </summary>
    public static Component DragFor(BlockTypeEnum type) =>
        type switch
        {
            BlockTypeEnum.trigger => new Tsl_DragTrigger(),
            BlockTypeEnum.operation => new Tsl_DragOperation(),
            BlockTypeEnum.define => new Tsl_DragDefineFunctionBlock(),
            _ => new Tsl_DragBlock(),
        };

    public static SceneObject Section(Transform block)
    {
        var section = new SceneObject("Section", block);
        Tsl_UIUtils.PlaceTopLeft(section.Add<UiRect>(), 0, 0);
        section.Add<Tsl_BlockSection>();
        return section;
    }

    /// <summary>
    /// The flag affects only the object's name; a later header gets the first one's width at
    /// layout, from its section's place among the children.
    /// </summary>
    public static UiImage Header(Transform section, Tsl_BlockTemplate template, bool first)
    {
        var header = new SceneObject(first ? "Header" : "HeaderMiddle", section);
        Tsl_UIUtils.PlaceTopLeft(header.Add<UiRect>(), 0, 0);
        var image = header.Add<UiImage>();
        (image.Color, image.CornerRadius, image.Lip) = (template.Color, HeaderRadius, 4);
        header.Add<UiDropShadow>(shadow =>
            (shadow.Enabled, shadow.Color, shadow.Distance) = (false, new Color(0, 1, 0, 1), new Vector2(-6, -6))
        );
        header.Add<Tsl_BlockSectionHeader>(made =>
        {
            made.minHeight = HeaderMinHeight;
            made.paddingRight = HeaderPadding;
            // One item 70 wide needs 15 + 70 + 15 + 4 = 104, which an operation keeps, being over
            // 90, while other types are widened to 150.
            made.minWidth = template.Type == BlockTypeEnum.operation ? 90 : 150;
        });
        return image;
    }

    public static SceneObject Body(Transform section, BlockTypeEnum type)
    {
        var body = new SceneObject("Body", section);
        Tsl_UIUtils.PlaceTopLeft(body.Add<UiRect>(), 0, 0);
        var image = body.Add<UiImage>();
        // Open bodies are clear, have no border and let the pointer through; the bracket of a loop
        // or condition is drawn and blocks it.
        bool isOpen = type is BlockTypeEnum.trigger or BlockTypeEnum.define;
        (image.Color, image.BorderWidth, image.CornerRadius, image.BlocksPointer) = (
            isOpen ? Tsl_Colors.Clear : BodyWash,
            isOpen ? 0 : BodyBorder,
            HeaderRadius,
            !isOpen
        );
        body.Add<Tsl_SpotBlockBody>();
        body.Add<Tsl_BlockSectionBody>();
        return body;
    }

    /// <summary>The body of a call, which holds the function's working copy: no picture, no size, no spot.</summary>
    public static SceneObject CopyBody(Transform section)
    {
        var body = new SceneObject("Body", section);
        Tsl_UIUtils.PlaceTopLeft(body.Add<UiRect>(), 0, 0);
        // BracketWidth counts only bodies of type Tsl_BlockSectionBody, so the blocks held here do
        // not widen the call's header.
        body.Add<Tsl_NoViewBlockSectionBody>();
        return body;
    }

    public static SceneObject OuterArea(Transform block)
    {
        var outer = new SceneObject("OuterArea", block);
        Tsl_UIUtils.PlaceTopLeft(outer.Add<UiRect>(), 0, 0);
        outer.Get<UiRect>()!.Size = new(150, 20);
        outer.Add<Tsl_SpotOuterArea>();
        return outer;
    }

    /// <summary>
    /// Build tells number boxes and words apart by the type returned here, so a kind that makes an
    /// input must go on returning its UiInputField. An unknown kind adds nothing and gives null,
    /// which also ends any pairing with a number box.
    /// </summary>
    public static UiComponent? Item(UiComponent header, Tsl_HeaderToken token)
    {
        switch (token.Kind)
        {
            case Tsl_HeaderTokenKind.Label:
                return Label(header, token.Text, isKey: true);
            case Tsl_HeaderTokenKind.FixedLabel:
                var fixedLabel = Label(header, token.Text, isKey: true);
                // The marker in the object's name is what sets this label apart from an ordinary
                // one, so later renaming must keep it.
                fixedLabel.Owner.Name += " " + Tsl_BlockTemplate.FixedLabelMarker;
                return fixedLabel;
            case Tsl_HeaderTokenKind.Name:
                return Label(header, token.Text, isKey: false);
            case Tsl_HeaderTokenKind.Text:
                return InputField(header, token.Text);
            case Tsl_HeaderTokenKind.Dropdown:
                return Dropdown(header, Tsl_BlockTemplates.Options(token.Text));
            case Tsl_HeaderTokenKind.Variable:
                return VariableLabel(header, token.Text);
            case Tsl_HeaderTokenKind.Switch:
                return Switch(header, Tsl_Truth.IsTrue(token.Text));
            default:
                return null;
        }
    }

    /// <summary>Words after a number box, such as "steps", which agree with the number typed in it.</summary>
    private static void Counted(UiText words, UiInputField numberBox) =>
        words.Owner.Add<Tsl_BlockSectionHeader_CountedLabel>(counted =>
            counted.Input = numberBox.Owner.Get<Tsl_BlockSectionHeader_InputField>()
        );

    /// <summary>
    /// The flag chooses whether header.Label or header.Words makes the text; names go through
    /// Words, and the styling is the same for both.
    /// </summary>
    public static UiText Label(UiComponent header, string text, bool isKey)
    {
        var label = isKey ? header.Label(text) : header.Words(text);
        label.FontSize = LabelSize;
        label.Bold = true;
        label.Color = Color.White;
        (label.Rect.FitWidth, label.Rect.FitHeight) = (true, true);
        label.Owner.Add<Tsl_BlockSectionHeader_Label>();
        return label;
    }

    /// <summary>The name of a variable or list, as its block shows it and as its first input gives it.</summary>
    public static UiText VariableLabel(UiComponent header, string name)
    {
        var label = header.Words(name);
        label.FontSize = LabelSize;
        label.Bold = true;
        label.Color = Color.White;
        (label.Rect.FitWidth, label.Rect.FitHeight) = (true, true);
        label.Owner.Add<Tsl_BlockSectionHeader_VariableLabel>();
        return label;
    }

    public static UiInputField InputField(UiComponent header, string value)
    {
        var field = header.Field();
        field.Rect.Size = new(70, ItemHeight);
        field.Text = value;
        field.Label.FontSize = LabelSize;
        var owner = field.Owner;
        // Starts hidden, and is added before the spot because Tsl_SpotBlockInput looks the outline
        // up on its own object when it wakes, then shows or hides it through SetOutline.
        owner.Add<UiOutline>(outline => (outline.Enabled, outline.Color, outline.Width) = (false, Theme.Warning, 4));
        owner.Add<Tsl_SpotBlockInput>();
        owner.Add<Tsl_BlockSectionHeader_InputField>();
        owner.Add<Tsl_InputFieldDynamicResize>(resize => resize.maxWidth = 240);
        return field;
    }

    /// <summary>A condition's on/off switch, on which a value block can be dropped as on any input.</summary>
    public static UiToggle Switch(UiComponent header, bool isOn)
    {
        var toggle = header.Toggle(isOn: isOn);
        var owner = toggle.Owner;
        owner.Add<UiOutline>(outline => (outline.Enabled, outline.Color, outline.Width) = (false, Theme.Warning, 4));
        owner.Add<Tsl_SpotBlockInput>();
        owner.Add<Tsl_BlockSectionHeader_Toggle>();
        return toggle;
    }

    public static UiDropdown Dropdown(UiComponent header, IReadOnlyList<UiOption> options)
    {
        var dropdown = header.Dropdown();
        // The options must be set first, since the choice below is an index into them: with
        // "Space" and "A" it is 1. A list without an exact "A" keeps the dropdown's own starting
        // choice.
        dropdown.SetOptions(options);
        // Key choices start on A, as the key blocks choose it when they start.
        if (options.Any(option => option.Text == "A"))
            dropdown.SetSilently(options.ToList().FindIndex(option => option.Text == "A"));
        dropdown.Rect.Size = new(110, ItemHeight);
        dropdown.Rect.CanNarrow = false;
        var owner = dropdown.Owner;
        owner.Add<UiOutline>(outline => (outline.Enabled, outline.Color, outline.Width) = (false, Theme.Warning, 4));
        owner.Add<Tsl_SpotBlockInput>();
        owner.Add<Tsl_BlockSectionHeader_Dropdown>();
        // The caption shares the button with its padding and the arrow.
        owner.Add<Tsl_DropdownDynamicResize>(resize =>
            (resize.maxWidth, resize._minWidth, resize._offset) = (280, 96, 76)
        );
        return dropdown;
    }
}
