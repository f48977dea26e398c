namespace Corvane.Blocks.Templates;

/// <summary>The block catalogue, read once from its text source, by category in the order written.</summary>
public static class Tsl_BlockTemplates
{
    public const string SourceFile = "blocks/blocks.txt";

    private static Tsl_BlockCatalogue? catalogue;

    public static Tsl_BlockCatalogue Catalogue =>
        catalogue ??= Tsl_BlockCatalogue.Parse(Resources.ReadText(SourceFile) ?? "");

    public static IReadOnlyList<Tsl_BlockTemplate> All => Catalogue.Blocks;

    public static Tsl_BlockTemplate? Find(string name) => All.FirstOrDefault(template => template.Name == name);

    /// <summary>The options of a drop-down list named in the source; none for a name that is no list.</summary>
    public static IReadOnlyList<UiOption> Options(string list) =>
        list switch
        {
            "keys" => [.. Tsl_InputManager.KeyNames.Select(name => new UiOption(name))],
            _ => Tsl_BlockOptions.Named.GetValueOrDefault(list) ?? [],
        };

    /// <summary>Whether the source may name a drop-down list.</summary>
    public static bool IsList(string list) => list is "keys" || Tsl_BlockOptions.Named.ContainsKey(list);
}
