namespace Corvane.Engine.Graphics.Views;

/// <summary>Draws a mesh at its object's pose.</summary>
public class MeshView : Drawable
{
    private Action<bool>? _visibilityChanged;
    private bool _wasVisible;

    /// <summary>Without one nothing is drawn, and the view counts as a point for visibility.</summary>
    public Mesh? Mesh { get; set; }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>The world-aligned box around the mesh.</summary>
    public Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Transform.WorldMatrix);

    /// <summary>Whether any camera has it in view now.</summary>
    public bool IsVisible => IsLive && RenderWorld.Instance.IsInView(Bounds, Owner.Layer);

    /// <summary>Raised once a frame at most: with true as it comes into a camera's view, false as it leaves the last.</summary>
    public event Action<bool> VisibilityChanged
    {
        add
        {
            _visibilityChanged += value;
            RenderWorld.Instance.Watch(this);
        }
        remove => _visibilityChanged -= value;
    }

    internal bool IsWatched => _visibilityChanged is not null;

    internal void ReportVisibility()
    {
        if (IsVisible == _wasVisible)
            return;
        _wasVisible = !_wasVisible;
        _visibilityChanged?.Invoke(_wasVisible);
    }

    protected override void OnEnable() => RenderWorld.Instance.Meshes.Add(this);

    protected override void OnDisable() => RenderWorld.Instance.Meshes.Remove(this);
}
