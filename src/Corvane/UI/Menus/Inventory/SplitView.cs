namespace Corvane.UI.Menus.Inventory;

/// <summary>
/// Shares a rectangle between two panels: side by side in a wide window, the first on the side where reading starts,
/// and stacked in a tall one.
/// </summary>
public sealed class SplitView(UiComponent first, UiComponent second) : Component
{
    private (bool First, bool Second, bool IsPortrait, bool FromRight)? arranged;

    protected override void Update()
    {
        var state = (first.Visible, second.Visible, UiCanvas.IsPortrait, UiLanguage.IsRightToLeft);
        if (arranged == state)
            return;
        arranged = state;
        var share =
            !first.Visible ? 0
            : second.Visible ? 0.5f
            : 1;
        if (UiCanvas.IsPortrait)
        {
            first.Spanning(new(0, 1 - share), Vector2.One, Theme.Gap);
            second.Spanning(Vector2.Zero, new(1, 1 - share), Theme.Gap);
        }
        else if (UiLanguage.IsRightToLeft)
        {
            first.Spanning(new(1 - share, 0), Vector2.One, Theme.Gap);
            second.Spanning(Vector2.Zero, new(1 - share, 1), Theme.Gap);
        }
        else
        {
            first.Spanning(Vector2.Zero, new(share, 1), Theme.Gap);
            second.Spanning(new(share, 0), Vector2.One, Theme.Gap);
        }
    }
}
