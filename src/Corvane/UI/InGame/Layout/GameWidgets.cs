namespace Corvane.UI.InGame.Layout;

/// <summary>The kinds of button of the game screen.</summary>
public static class GameWidgets
{
    /// <summary>An icon button that presses an id, and bears the name of the id's field.</summary>
    public static UiButton GameButton(
        this UiComponent parent,
        ButtonId id,
        Icon icon,
        float size = GameScreen.ButtonSize
    ) => parent.IconButton(icon, size: size).Pressing(id);

    /// <summary>The same with words beside the icon.</summary>
    public static UiButton GameButton(this UiComponent parent, ButtonId id, Icon icon, string key) =>
        parent.Button(icon, key).Pressing(id);

    /// <summary>An icon button that acts while it is held; its owner gives it its actions.</summary>
    public static UiButton HoldButton(
        this UiComponent parent,
        string name,
        Icon icon,
        float size = GameScreen.ButtonSize
    ) => parent.IconButton(icon, size: size).Named(name).With(button => button.Owner.Add<PressButton>());

    public static T OnTray<T>(this T layout)
        where T : UiLayout => Tray.Behind(layout);

    public static T EachFrame<T>(this T widget, Action action)
        where T : UiComponent => widget.With(_ => widget.Owner.Add(new FrameAction(action)));

    private static UiButton Pressing(this UiButton button, ButtonId id) =>
        button
            .Named(ButtonFields.Find(id) ?? id.ToString())
            .OnClick(() => ButtonHelpers.GameSceneButtonsMB.ButtonPressed(id));
}
