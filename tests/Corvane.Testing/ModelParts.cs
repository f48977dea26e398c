namespace Corvane.Testing;

/// <summary>Looks into a model, given its top element.</summary>
public static class ModelParts
{
    public static List<GeneratedElement> Parts(this GeneratedElement model)
    {
        GeneratedElementsManager.Instance.GetSelfAndAllSubElements(out var parts, model.Id);
        return parts;
    }

    public static GeneratedElement Part(this GeneratedElement model, CategoryType category) =>
        model.Parts().First(part => part.CategoryType == category);

    /// <summary>The height of the model's lowest point.</summary>
    public static float Lowest(this GeneratedElement model) =>
        model.GameObject1.GetAllInChildren<MeshView>().Min(view => view.Bounds.Min.Y);
}
