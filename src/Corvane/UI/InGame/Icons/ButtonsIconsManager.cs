/*
 * Joins one preparer, which finds images, to one setter, which changes them. The first read of
 * Instance builds both and gives both thumbs their not-pressing icon.
 */
namespace Corvane.UI.InGame.Icons;

/// <summary>The way to the icons that tell a state.</summary>
public sealed class ButtonsIconsManager
{
    private ButtonsIconsManager()
    {
        // Property initializers run before this body, so Preparer already exists here.
        Setter = new(Preparer);
        Setter.SetHandIcon(SpriteType.HandNotPressing, isRightThumb: true);
        Setter.SetHandIcon(SpriteType.HandNotPressing, isRightThumb: false);
    }

    public static ButtonsIconsManager Instance => field ??= new();

    public ButtonsIconsPreparer Preparer { get; } = new();
    public ButtonsIconsSetter Setter { get; }
}
