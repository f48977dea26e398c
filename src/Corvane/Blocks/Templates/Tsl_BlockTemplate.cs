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
    IReadOnlyList<IReadOnlyList<Tsl_HeaderToken>> Headers
)
{
    /// <summary>"Block Ins Repeat" for the class Tsl_Ins_Repeat.</summary>
    public string Name => "Block " + InstructionClass["Tsl_".Length..].Replace('_', ' ');

    /// <summary>Whether it is a variable's or a list's block, made only in that variable's palette row.</summary>
    public bool IsVariable => Tsl_Instructions.IsVariable(InstructionClass);

    public bool IsFunction => false;

    /// <summary>Builds the block under a parent, switched on, with all its parts awake.</summary>
    public SceneObject Instantiate(Transform parent) => Tsl_BlockBuilder.Build(this, parent);
}

/// <summary>An item of a header: a label's text key, or an input with its list or first value.</summary>
public sealed record Tsl_HeaderToken(Tsl_HeaderTokenKind Kind, string Text);

public enum Tsl_HeaderTokenKind
{
    Label,
    Text,
    Dropdown,
    Variable,
}
