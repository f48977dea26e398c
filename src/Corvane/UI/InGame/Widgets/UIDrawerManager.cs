namespace Corvane.UI.InGame.Widgets;

/// <summary>Draws the selection's drag rectangle and the helper bar of a dragged handle, in pixels from the top left.</summary>
public sealed class UIDrawerManager
{
    private const float DragHelperAlpha = 0.18f;

    private static readonly Color ClearGrey = new GreyColor(0.65f, 0.8f).Color;
    private static readonly Color DarkGrey = new GreyColor(0.35f).Color;

    private Rect dragRectangle;
    private Rect dragHelper;
    private Color color = ClearGrey;

    public static UIDrawerManager Instance => field ??= new();

    public bool ShowDragRectangle { get; set; }
    public bool ShowDragButtonLine { get; set; }
    public float LineWidth => Math.Max(1, Screen.Width * 0.0005f);

    public void DrawUI()
    {
        if (MainMenu.GameIsPaused)
            return;
        if (ShowDragRectangle && dragRectangle.Size != Vector2.Zero)
            UiOverlay.DrawRect(dragRectangle, color, LineWidth);
        if (ShowDragButtonLine)
            UiOverlay.FillRect(dragHelper, color.WithAlpha(DragHelperAlpha));
    }

    public void UpdateTextureColor(bool useClear) => color = useClear ? ClearGrey : DarkGrey;

    /// <summary>From shares of the window, counted from the bottom left.</summary>
    public void UpdateDragRectanglePosition(float x, float y, float width, float height) =>
        dragRectangle = new(new Vector2(x, 1 - y) * Screen.Size, new Vector2(width, height) * Screen.Size);

    public void UpdateDragHelperPositionAndSize(Vector2 center, Vector2 size) => dragHelper = new(center, size);
}
