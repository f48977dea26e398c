namespace Corvane.Engine.Graphics.Lighting;

/// <summary>The gradient behind the world, and the light that comes from all around.</summary>
public static class Sky
{
    public static Color TopColor { get; set; } = new(0.29f, 0.6f, 0.96f, 1);

    /// <summary>At the horizon and below it.</summary>
    public static Color BottomColor { get; set; } = new(0.84f, 0.93f, 1, 1);

    /// <summary>White is the usual amount. It is a little cooler from above and dimmer from below.</summary>
    public static Color AmbientLight { get; set; } = new(1, 1, 1, 1);

    /// <summary>The distance at which lit surfaces have faded into the horizon or background colour; 0 for no haze.</summary>
    public static float HazeDistance { get; set; }
}
