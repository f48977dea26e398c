namespace Corvane.ToolModes;

/// <summary>The broad families of tool modes.</summary>
public enum MainType
{
    Create,
    SelectUpdate,
    Camera,
    Other,
}
