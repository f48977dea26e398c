namespace Corvane.UI.InGame.Fields;

/// <summary>Finds fields by name whether or not they show, so that the order of start-up does not matter.</summary>
public static class SceneFields
{
    public static SceneObject? Find(string name) =>
        name == FieldNames.NoButton
            ? null
            : Scene.Find(name)
                ?? Scene
                    .Roots.SelectMany(root => root.SelfAndDescendants())
                    .FirstOrDefault(node => node.Name == name)
                    ?.Owner;

    /// <summary>As <see cref="Find"/>, but a missing object is logged.</summary>
    public static SceneObject? Expect(string name) => Find(name) ?? Finder.Find(name);
}
