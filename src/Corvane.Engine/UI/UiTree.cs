namespace Corvane.Engine.UI;

/// <summary>The canvases in drawing order, and the counter by which rectangles know that their place is stale.</summary>
internal sealed class UiTree
{
    private readonly HashSet<UiRect> switched = [];
    private Vector2 screenSize;
    private long version;
    private int turns;

    public static UiTree Instance => field ??= new();

    /// <summary>From back to front. Replaced, never changed, so that it can be walked while canvases come and go.</summary>
    public UiCanvas[] Canvases { get; private set; } = [];

    /// <summary>Differs from its last value whenever any rectangle may have moved.</summary>
    public long Version
    {
        get
        {
            if (switched.Count > 0 || screenSize != Screen.Size)
            {
                switched.Clear();
                screenSize = Screen.Size;
                version++;
            }
            return version;
        }
    }

    /// <summary>The first enabled component of a type on an object.</summary>
    public static T? Find<T>(SceneObject owner)
        where T : Component
    {
        foreach (var component in owner.Components)
        {
            if (component is T { Enabled: true } match)
                return match;
        }
        return null;
    }

    /// <summary>Whether a child is drawn and hit along with its parent; a nested canvas has its own turn.</summary>
    public static bool IsShownWithParent(Transform child) =>
        child.Owner.IsActive && child.Owner.Get<UiCanvas>() is null;

    public void Invalidate() => version++;

    /// <summary>A second switch undoes the first, so that off and on again costs no layout.</summary>
    public void NoteSwitch(UiRect rect)
    {
        if (!switched.Remove(rect))
            switched.Add(rect);
    }

    public int NextTurn() => ++turns;

    public void Add(UiCanvas canvas)
    {
        Canvases = [.. Canvases, canvas];
        SortCanvases();
    }

    public void Remove(UiCanvas canvas) => Canvases = Array.FindAll(Canvases, other => other != canvas);

    public void SortCanvases() => Canvases = [.. Canvases.OrderBy(canvas => (canvas.SortOrder, canvas.Turn))];
}
