namespace Corvane.Engine.Graphics;

/// <summary>Everything that is enabled and takes part in drawing, for a renderer to read.</summary>
internal sealed class RenderWorld
{
    private readonly List<MeshView> _watched = [];

    public static RenderWorld Instance => field ??= new();

    public DrawableList<MeshView> Meshes { get; } = new();
    public DrawableList<EffectView> Effects { get; } = new();
    public List<Light> Lights { get; } = [];
    public List<Camera> Cameras { get; } = [];

    public bool IsInView(Bounds bounds, int layer)
    {
        foreach (var camera in Cameras)
        {
            if (camera.Sees(layer) && new Frustum(camera.ViewProjection).Touches(bounds.Center, bounds.Extents))
                return true;
        }
        return false;
    }

    public void Watch(MeshView view)
    {
        if (!_watched.Contains(view))
            _watched.Add(view);
    }

    /// <summary>Raises the views' visibility events. Runs once a frame, just before drawing.</summary>
    public void ReportVisibility()
    {
        for (var i = 0; i < _watched.Count; i++)
        {
            try
            {
                _watched[i].ReportVisibility();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        _watched.RemoveAll(static view => !view.IsWatched || !view.Exists());
    }
}
