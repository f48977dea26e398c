namespace Corvane.Tools.Creation;

/// <summary>Knows the three roots that elements live under, and which of them takes new ones.</summary>
public sealed class GeneratedElementsTransformGetter
{
    public static GeneratedElementsTransformGetter Instance => field ??= new();

    public bool UseGeneratedElementsTransform { get; set; } = true;
    public Transform HelpWorldTransform { get; set; } = Root(FieldNames.HelpWorld);
    public Transform UserGuideTransform { get; } = Root(FieldNames.UserGuideElements);
    public SceneObject UserGuideGO => UserGuideTransform.Owner;
    public Transform GeneratedElementsTransform { get; } = Root(FieldNames.GeneratedElements);

    public Transform GetGeneratedElementsTransform() =>
        ModelAutoBuilder.IsUpdatingUserGuide ? UserGuideTransform
        : UseGeneratedElementsTransform ? GeneratedElementsTransform
        : HelpWorldTransform;

    /// <summary>The root of the player's creation, whatever is being shown.</summary>
    public Transform GetGeneratedElementsTransform2() => GeneratedElementsTransform;

    private static Transform Root(string name) => Finder.Find(name)!.Transform;
}
