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

    /// <summary>
    /// Gathers a layout's children at a side or corner, the other side in a language that reads from the right; the
    /// language can change while it shows.
    /// </summary>
    public static T AlignedFromReadingSide<T>(this T layout, Anchor align)
        where T : UiLayout =>
        layout.Aligned(align.FromReadingSide()).EachFrame(() => layout.Align = align.FromReadingSide());

    private static UiButton Pressing(this UiButton button, ButtonId id) =>
        button
            .Named(ButtonFields.Find(id) ?? id.ToString())
            .OnClick(() => ButtonHelpers.GameSceneButtonsMB.ButtonPressed(id));
}
