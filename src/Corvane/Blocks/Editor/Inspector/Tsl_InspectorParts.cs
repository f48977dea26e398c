/*
 * Gives an inspector the part templates that its block-building tool instantiates. Fill stores
 * each one as a name and a function that builds the part under a given parent, mostly through
 * Tsl_BlockBuilder, so nothing is built until a template is instantiated. It has to run before a
 * block is built, because the tool returns null without a whole-block template and leaves out
 * other parts whose template is unset.
 */
namespace Corvane.Blocks.Editor.Inspector;

/// <summary>The inspector's part templates: the same builders that make the catalogue's blocks.</summary>
public static class Tsl_InspectorParts
{
    private static readonly Color PartColor = new(0.55f, 0.6f, 0.7f, 1);

    public static void Fill(Tsl_Inspector inspector)
    {
        // Also used for loops, whose type the building tool sets afterwards.
        inspector.BlockTemplate = Whole("BlockTemplate", BlockTypeEnum.condition);
        inspector.SimpleTemplate = Whole("SimpleTemplate", BlockTypeEnum.simple);
        inspector.TriggerTemplate = Whole("TriggerTemplate", BlockTypeEnum.trigger);
        inspector.OperationTemplate = Whole("OperationTemplate", BlockTypeEnum.operation);
        inspector.SectionTemplate = new("SectionTemplate", Tsl_BlockBuilder.Section);
        inspector.HeaderTemplate = new("HeaderTemplate", parent => Header(parent, first: true));
        inspector.HeaderMiddleTemplate = new("HeaderMiddleTemplate", parent => Header(parent, first: false));
        // The type here selects the shape of the body, not the block it goes into: the last
        // section of a condition gets this one too.
        inspector.BodyEndTemplate = new("BodyEndTemplate", parent => Tsl_BlockBuilder.Body(parent, BlockTypeEnum.loop));
        inspector.BodyMiddleTemplate = new(
            "BodyMiddleTemplate",
            parent => Tsl_BlockBuilder.Body(parent, BlockTypeEnum.condition)
        );
        inspector.OuterAreaTemplate = new("OuterAreaTemplate", Tsl_BlockBuilder.OuterArea);
        inspector.DropdownTemplate = new(
            "DropdownTemplate",
            parent => Tsl_BlockBuilder.Dropdown(Rect(parent), []).Owner
        );
        inspector.InputFieldTemplate = new(
            "InputFieldTemplate",
            parent => Tsl_BlockBuilder.InputField(Rect(parent), "").Owner
        );
        // The text starts empty because AddItem writes the token into it after instantiating.
        inspector.LabelTextTemplate = new(
            "LabelTextTemplate",
            parent => Tsl_BlockBuilder.Label(Rect(parent), "", isKey: false).Owner
        );
    }

    /// <summary>
    /// The template has one section with no items. The building tool destroys the children this
    /// produces and keeps the root, with its type and layout, for the described sections.
    /// </summary>
    private static Tsl_PartTemplate Whole(string name, BlockTypeEnum type) =>
        new(
            name,
            parent =>
                new Tsl_BlockTemplate(
                    "",
                    type,
                    "",
                    PartColor,
                    [
                        [],
                    ]
                ).Instantiate(parent)
        );

    /// <summary>
    /// The builder takes a block template as well as a parent, so an empty one is passed that
    /// carries only a type and a colour.
    /// </summary>
    private static SceneObject Header(Transform parent, bool first) =>
        Tsl_BlockBuilder.Header(parent, new("", BlockTypeEnum.simple, "", PartColor, []), first).Owner;

    /// <summary>
    /// Reuses the parent's rect if it has one, so successive items of a header land in the same
    /// rect.
    /// </summary>
    private static UiRect Rect(Transform parent) => parent.Owner.GetOrAdd<UiRect>();
}
