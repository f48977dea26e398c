namespace Corvane.UI.InGame.Fields;

/// <summary>Finds fields by name whether or not they show, so that the order of start-up does not matter.</summary>
public static class SceneFields
{
    public static SceneObject? Find(string name) =>
        name == FieldNames.NoButton ? null : Scene.Find(name) ?? FirstInHierarchy(name);

    /// <summary>As <see cref="Find"/>, but a missing object is logged.</summary>
    public static SceneObject? Expect(string name) => Find(name) ?? Finder.Find(name);

    // Only a name that several hidden objects share needs a walk through the whole scene, in the hierarchy's order.
    private static SceneObject? FirstInHierarchy(string name) =>
        Scene.AllNamed(name) switch
        {
            { Count: 0 } => null,
            { Count: 1 } named => named.First(),
            _ => Scene
                .Roots.SelectMany(root => root.SelfAndDescendants())
                .FirstOrDefault(node => node.Name == name)
                ?.Owner,
        };
}
