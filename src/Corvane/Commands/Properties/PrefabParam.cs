namespace Corvane.Commands.Properties;

/// <summary>A shape, or a model that is used as one.</summary>
public sealed class PrefabParam
{
    public PrefabType PrefabType { get; set; }
    public bool IsModel { get; set; }
    public string? ModelName { get; set; }

    public override string ToString() =>
        $"PrefabParam: PrefabType: {PrefabType} IsModel: {IsModel} ModelName: {ModelName}";
}
