using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>The objects of one instanced draw.</summary>
internal sealed class Batch
{
    public BatchKey Key { get; set; }
    public List<MeshInstance> Instances { get; } = [];

    /// <summary>Draws with whichever shader is in use.</summary>
    public void Draw(GpuDevice device)
    {
        device.Gl.Switch(EnableCap.CullFace, !Key.IsDoubleSided);
        device.Gl.FrontFace(Key.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        device.Draw(Key.Mesh, CollectionsMarshal.AsSpan(Instances));
    }
}
