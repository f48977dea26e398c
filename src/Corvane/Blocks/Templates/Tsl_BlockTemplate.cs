namespace Corvane.Blocks.Templates;

/// <summary>
/// One block of the catalogue, as its text source describes it: the instruction class, the kind, the colour of its
/// category, and one header line per section. Programs store its <see cref="Name"/>.
/// </summary>
public sealed record Tsl_BlockTemplate(
    string InstructionClass,
    BlockTypeEnum Type,
    string Category,
    Color Color,
    IReadOnlyList<IReadOnlyList<Tsl_HeaderToken>> Headers,
    bool IsListed = true
)
{
    /// <summary>Part of the name of a header item that belongs to the template, not to what the player defined.</summary>
    public const string FixedLabelMarker = "[FixedLabel]";

    /// <summary>"Block Ins Repeat" for the class Tsl_Ins_Repeat.</summary>
    public string Name => "Block " + InstructionClass["Tsl_".Length..].Replace('_', ' ');

    /// <summary>Whether it is a variable's or a list's block, made only in that variable's palette row.</summary>
    public bool IsVariable => Tsl_Instructions.IsVariable(InstructionClass);

    /// <summary>A function's call block, which holds an invisible copy of the function's body.</summary>
    public bool IsFunction => InstructionClass == nameof(Tsl_Ins_FunctionBlock);

    /// <summary>Builds the block under a parent, switched on, with all its parts awake.</summary>
    public SceneObject Instantiate(Transform parent) => Tsl_BlockBuilder.Build(this, parent);
}

/// <summary>
/// An item of a header: a label's text key, a fixed label of the template, a name shown as it stands, or an input with
/// its list or first value.
/// </summary>
public sealed record Tsl_HeaderToken(Tsl_HeaderTokenKind Kind, string Text);

public enum Tsl_HeaderTokenKind
{
    Label,
    FixedLabel,
    Name,
    Text,
    Dropdown,
    Variable,
    Switch,
}
