namespace Corvane.Engine.Graphics.Views;

/// <summary>A component that cameras draw while it is enabled on an active object.</summary>
public abstract class Drawable : Component
{
    private Material? _material;
    private bool _ownsMaterial;

    /// <summary>This view's place in its list of the <see cref="RenderWorld"/>, or -1.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>The material in use, which other views may be using too. Plain white until one is given.</summary>
    public Material SharedMaterial
    {
        get => _material ?? Material;
        set
        {
            _ownsMaterial &= value == _material;
            _material = value;
        }
    }

    /// <summary>
    /// Looks as <paramref name="material"/> does. A view that has a material of its own keeps it and copies the look
    /// into it, which spares making another at its next change; any other view shares the one given.
    /// </summary>
    public void TakeLookOf(Material material)
    {
        if (_ownsMaterial && _material != material)
            _material!.CopyFrom(material);
        else
            SharedMaterial = material;
    }

    /// <summary>This view's own material, safe to change: reading it first copies a material that was assigned.</summary>
    public Material Material
    {
        get
        {
            if (_ownsMaterial)
                return _material!;
            _ownsMaterial = true;
            return _material = _material?.Clone() ?? new Material();
        }
        set => SharedMaterial = value;
    }
}
