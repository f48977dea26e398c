namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>The graphics card's copy of a mesh or texture, as of one version of it.</summary>
internal abstract class GpuCopy : IDisposable
{
    public int Version { get; set; } = -1;
    public long LastUsedFrame { get; set; }

    public abstract void Dispose();
}
