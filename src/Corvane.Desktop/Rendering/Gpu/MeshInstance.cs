namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>What differs between the objects of one instanced draw. The layout matches instance.glsl.</summary>
internal struct MeshInstance
{
    public Vector4 AxisX,
        AxisY,
        AxisZ;
    public Vector4 Color;
    public Vector4 Emission;
    public Vector4 Finish;

    public MeshInstance(in Matrix4x4 world)
    {
        AxisX = world.X with { W = world.M41 };
        AxisY = world.Y with { W = world.M42 };
        AxisZ = world.Z with { W = world.M43 };
    }
}
