namespace Corvane.Engine.Graphics;

/// <summary>What a camera puts behind the objects that it draws.</summary>
public enum CameraClear
{
    /// <summary>The gradient of <see cref="Lighting.Sky"/>.</summary>
    Sky,

    /// <summary>The camera's background colour.</summary>
    Color,

    /// <summary>Whatever earlier cameras drew.</summary>
    DepthOnly,
}
