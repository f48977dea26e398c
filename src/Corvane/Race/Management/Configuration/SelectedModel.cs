namespace Corvane.Race.Management.Configuration;

/// <summary>How a set-up choice is made; only a chosen model is served.</summary>
public enum SelectedType
{
    Model = 0,
    Category = 1,
}

/// <summary>One model chosen for a race.</summary>
public sealed class SelectedModel
{
    public SelectedType SelectedType { get; set; }
    public string ModelName { get; set; } = "";
    public CategoryType CategoryType { get; set; }
    public bool IsIncludedModel { get; set; }
    public bool UseRandomColor { get; set; }
    public bool UseRandomModel { get; set; }

    public override string ToString() =>
        $"SelectedType: {SelectedType} ModelName: {ModelName} CategoryType: {CategoryType} IsIncludedModel: {IsIncludedModel}";
}
