namespace Corvane.Blocks.Serializer;

/// <summary>A block detached from the scene: its template, place, sections and what makes it a variable or a function.</summary>
public sealed class Tsl_SerializableBlock
{
    public string blockName = "";
    public Vector3 position;
    public List<Tsl_SerializableSection> sections = [];
    public string? varManagerName = "";
    public string? varName;
    public string? defineID;
    public string? isLocalVar;
    public List<DefineItem> defineItems = [];
}
