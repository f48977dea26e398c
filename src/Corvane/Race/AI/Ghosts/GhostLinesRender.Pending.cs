namespace Corvane.Race.AI.Ghosts;

/// <summary>Draws the line of the ghost's run.</summary>
public static partial class GhostLinesRender
{
    public static void DisplayLineRenderer() { }
}
