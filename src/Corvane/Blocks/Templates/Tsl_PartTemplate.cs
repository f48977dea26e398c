namespace Corvane.Blocks.Templates;

/// <summary>A part of a block that the engine copies: a named builder that makes it under a parent.</summary>
public sealed class Tsl_PartTemplate(string name, Func<Transform, SceneObject> build)
{
    public string Name { get; } = name;

    public SceneObject Instantiate(Transform parent) => build(parent);
}
