/*
 * Picks the shader features that a terrain's layers need, then binds their textures to consecutive
 * units after the shadow map's and sets their colours and tilings. Apply takes at most as many
 * layers as the arrays hold.
 */
using Silk.NET.OpenGL;

namespace Corvane.Desktop.Rendering;

/// <summary>Hands a terrain's four paint layers to the surface shader.</summary>
internal sealed class TerrainPaint(GpuDevice device)
{
    public const int FirstUnit = ShadowMap.Unit + 1;

    private static readonly string[] Samplers = ["uLayer[0]", "uLayer[1]", "uLayer[2]", "uLayer[3]"];

    /// <summary>
    /// Bound for a layer without a picture, since one textured layer turns on texturing for the
    /// whole terrain.
    /// </summary>
    private readonly Texture _white = new(1, 1, Color.White);
    private readonly Vector3[] _colors = new Vector3[TerrainData.LayerCount],
        _tilings = new Vector3[TerrainData.LayerCount];

    public static ShaderFeatures FeaturesOf(IReadOnlyList<TerrainLayer> layers)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            if (layers[i].Texture is not null)
                return ShaderFeatures.Layered | ShaderFeatures.LayerTextures;
        }
        return ShaderFeatures.Layered;
    }

    public void Apply(ShaderProgram program, IReadOnlyList<TerrainLayer> layers)
    {
        for (var i = 0; i < layers.Count; i++)
        {
            _colors[i] = layers[i].Color.Rgb;
            // A tile size of 4 gives 0.25 and -0.25 repeats a unit; the minus flips the picture's
            // vertical direction.
            _tilings[i] = new Vector3(new Vector2(1, -1) / layers[i].TileSize, 0);
            device.Gl.ActiveTexture(TextureUnit.Texture0 + FirstUnit + i);
            device.Bind(layers[i].Texture ?? _white);
            program.Set(Samplers[i], FirstUnit + i);
        }
        // Otherwise a later bind could replace the last layer's texture.
        device.Gl.ActiveTexture(TextureUnit.Texture0);
        program.Set("uLayerColor", _colors);
        program.Set("uLayerTiling", _tilings);
    }
}
