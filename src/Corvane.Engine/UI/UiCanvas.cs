namespace Corvane.Engine.UI;

/// <summary>The root of a tree of interface objects. It covers the window, and is at least 1280 by 720 units (720 by 1280 in portrait).</summary>
public sealed class UiCanvas : UiComponent
{
    private const float LongSide = 1280;
    private const float ShortSide = 720;

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor =>
        Math.Min(Math.Max(Screen.Width, Screen.Height) / LongSide, Math.Min(Screen.Width, Screen.Height) / ShortSide);

    /// <summary>The window in canvas units.</summary>
    public static Vector2 Size => Screen.Size / ScaleFactor;

    public static bool IsPortrait => Screen.IsPortrait;

    /// <summary>A canvas with a higher order lies in front, even one that is nested in another canvas.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            UiTree.Instance.SortCanvases();
        }
    }

    /// <summary>Decides between canvases of the same order: the higher lies in front.</summary>
    internal int Turn { get; private set; } = UiTree.Instance.NextTurn();

    internal static Matrix3x2 ToScreen => Matrix3x2.CreateScale(ScaleFactor);

    /// <summary>Makes a canvas that covers the window, or its parent if it is given one; see <see cref="UiOrder"/>.</summary>
    public static UiCanvas Create(string name, int sortOrder = UiOrder.Game, UiComponent? parent = null)
    {
        var canvas = UiRect.Create(name, parent).Fill().Owner.Add<UiCanvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>Puts the canvas in front of the others of its order.</summary>
    public void BringToFront()
    {
        Turn = UiTree.Instance.NextTurn();
        UiTree.Instance.SortCanvases();
    }

    protected override void Awake() => UiTree.Instance.Add(this);

    protected override void OnDestroy() => UiTree.Instance.Remove(this);
}
