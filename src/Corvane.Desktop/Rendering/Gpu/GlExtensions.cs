/*
 * Adds small helpers to the OpenGL object and to colours. DescribeFloats records its layout in the
 * bound vertex array, so both that array and the buffer must be bound before the call.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering.Gpu;

/// <summary>Shorthands for talking to OpenGL.</summary>
internal static class GlExtensions
{
    extension(GL gl)
    {
        public void Switch(EnableCap capability, bool on)
        {
            if (on)
                gl.Enable(capability);
            else
                gl.Disable(capability);
        }

        /// <summary>Describes the bound buffer as rows of tightly packed float attributes of the given sizes.</summary>
        public void DescribeFloats(uint firstLocation, uint divisor, params int[] sizes)
        {
            // Sizes 3, 3, 2, 4, 3 make 15 floats, a stride of 60 bytes, with offsets 0, 12, 24, 32
            // and 48.
            var stride = (uint)(sizes.Sum() * sizeof(float));
            var (location, offset) = (firstLocation, 0);
            foreach (var size in sizes)
            {
                gl.EnableVertexAttribArray(location);
                gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, stride, (nint)offset);
                // A divisor of 0 steps the attribute per vertex, 1 per instance.
                gl.VertexAttribDivisor(location++, divisor);
                offset += size * sizeof(float);
            }
        }
    }

    extension(Color color)
    {
        public Vector4 Rgba => new(color.R, color.G, color.B, color.A);
        public Vector3 Rgb => new(color.R, color.G, color.B);
    }
}
