namespace Corvane.Engine.Graphics.Views;

/// <summary>Short-lived lines that show a developer what the code is doing.</summary>
public static class DebugLines
{
    private const float Width = 0.02f;

    /// <summary>Off for players: nothing is drawn.</summary>
    public static bool Enabled { get; set; }

    /// <summary>Draws a line for some seconds, or for this frame only.</summary>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0)
    {
        if (!Enabled)
            return;
        var line = new SceneObject("DebugLine").Add<LineView>();
        line.SetPoints(from, to);
        line.StartWidth = line.EndWidth = Width;
        line.StartColor = line.EndColor = color;
        line.Owner.Destroy(seconds);
    }
}
