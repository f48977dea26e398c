/*
 * Creates a named scene object under the given parent for the ring, and later finds it again by
 * that name to destroy it.
 */
namespace Corvane.UI.InGame.Debugging;

/// <summary>Draws a level ring round an object, to show a developer how it is turned.</summary>
public static class CircleHelpers
{
    private const string Name = "Circle";
    private const float Radius = 6;
    private const float LineWidth = 0.1f;

    public static void DrawCircleArroundAxis(DimensionType dimensionType, Transform parent)
    {
        // An undefined axis draws nothing and leaves only a warning.
        if (dimensionType == DimensionType.Undefined)
            Log.Warning("Unexpected undefined dimensionType");
        else
            CircleDisplayer.DrawCircle(new SceneObject(Name, parent), Radius, LineWidth);
    }

    public static void SetColorMaterial(SceneObject circle) =>
        circle.Require<LineView>().SharedMaterial = ButtonHelpers.Instance.BlueOverlayMaterial;

    /// <summary>
    /// Does nothing when no object of that name is found.
    /// </summary>
    public static void ClearCircle() => Scene.Find(Name)?.Destroy();
}
