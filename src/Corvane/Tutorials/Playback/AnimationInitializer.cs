namespace Corvane.Tutorials.Playback;

/// <summary>Keeps the help world, where help animations and gifts are shown without touching the player's creation.</summary>
public sealed partial class AnimationInitializer
{
    public static AnimationInitializer Instance => field ??= new();

    private static GeneratedElementsTransformGetter Roots => GeneratedElementsTransformGetter.Instance;

    /// <summary>Switches to the player's own elements and history, or else to the help world's.</summary>
    public void UseGeneratedElements(bool useGeneratedElements)
    {
        CreateModeTransparentElementManager.Instance.RemoveTransparentElement();
        CommandsManager.Instance.IsClassicRun = useGeneratedElements;
        CommandsManagerGO.Instance.ReinitDisplayUndoRedo();
        Roots.UseGeneratedElementsTransform = useGeneratedElements;
        GeneratedElementsManager.Instance.UseNormalElements = useGeneratedElements;
        Roots.GeneratedElementsTransform.Owner.SetActive(useGeneratedElements);
        Roots.HelpWorldTransform.Owner.SetActive(!useGeneratedElements);
    }

    public void DeleteAndRecreateHelpWorld()
    {
        // Not pooled: whatever is left under it would come back with its next user.
        Roots.HelpWorldTransform.Owner.DestroyNow();
        Roots.HelpWorldTransform = new SceneObject(
            FieldNames.HelpWorld,
            Roots.GeneratedElementsTransform.Parent
        ).Transform;
    }
}
