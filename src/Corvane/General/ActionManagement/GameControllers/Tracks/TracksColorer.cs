namespace Corvane.General.ActionManagement.GameControllers.Tracks;

/// <summary>Colours the grid's cubes: from red on one side of the grid to blue on the other.</summary>
public sealed class TracksColorer
{
    private static readonly Color GradientStart = new(1, 0, 0, 1);
    private static readonly Color GradientEnd = new(0, 0, 1, 1);

    /// <summary>Hues run over almost the whole circle, so that the last column is not the first one's red again.</summary>
    private const float HueSpan = 5.9999f;

    private int nbCubesSide = 1;

    public static TracksColorer Instance => field ??= new();

    public void SetColor(SceneObject go, int x, int z, int nbCubesSide)
    {
        this.nbCubesSide = nbCubesSide;
        ColorHelpers.SetColor(go, GetColorFromGradient(x, z));
    }

    /// <summary>Fades from opaque red to clear blue across the columns.</summary>
    public Color GetColorFromGradient(int x, int z)
    {
        float time = Math.Clamp(x / (float)nbCubesSide, 0, 1);
        var color = Color.Lerp(GradientStart, GradientEnd, time);
        return new Color(color.R, color.G, color.B, 1 - time);
    }

    public Color GetColorFromHueVariation(int x, int z) =>
        Color.FromHsv(x / (float)nbCubesSide * HueSpan / 6, 1, z / (float)nbCubesSide);

    public Color GetGreyScale(int x, int z)
    {
        float value = (x + z) / (2f * nbCubesSide);
        Log.Info("value: " + value);
        return new Color(value, value, value, 1);
    }
}
