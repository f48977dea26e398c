/*
 * Works on the enabled state of views and leaves the objects themselves active, so their other
 * behaviour goes on. Show and Hide also switch the target's collider, while ShowChildren and
 * HideChildren touch drawables only.
 */
namespace Corvane.Tools.Aiming;

/// <summary>Switches the drawing of an object on and off.</summary>
public static class VisibilityHelper
{
    public static void ShowHideChildren(SceneObject target, bool show) =>
        target.GetAllInChildren<Drawable>(includeInactive: true).ForEach(view => view.Enabled = show);

    public static void ShowChildren(SceneObject target) => ShowHideChildren(target, true);

    public static void HideChildren(SceneObject target) => ShowHideChildren(target, false);

    public static void Show(SceneObject target, bool alsoChildren) => Switch(target, alsoChildren, true);

    public static void Hide(SceneObject target, bool alsoChildren) => Switch(target, alsoChildren, false);

    /// <summary>
    /// Even with alsoChildren, only the collider found on the target is switched, and a target
    /// without one is accepted.
    /// </summary>
    private static void Switch(SceneObject target, bool alsoChildren, bool show)
    {
        target.GetAll<MeshView>().ForEach(view => view.Enabled = show);
        if (alsoChildren)
            ShowHideChildren(target, show);
        target.Get<Collider>()?.Enabled = show;
    }
}
