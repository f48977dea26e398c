namespace Corvane.Window.Tests.Driver;

/// <summary>
/// Reads the red arrow that floats above the car and points at the middle of the road some way ahead: where it points
/// from a picture of the window alone. Drawn as if on ground tipped toward the camera, an arrow pointing straight ahead
/// shows shorter than one pointing sideways; the reading stretches it back before it takes its line.
/// </summary>
public sealed class WayArrow(int width, int height)
{
    // The arrow stays in front of the camera, in the upper middle of the view.
    private readonly (int Left, int Top, int Right, int Bottom) _box = (
        width * 34 / 100,
        height * 12 / 100,
        width * 66 / 100,
        height * 45 / 100
    );

    // How much shorter the way ahead shows than the way across, as the arrow is tipped toward the camera.
    private const double Tipped = 0.55;

    private const int Step = 2;
    private const int FewestPixels = 40;

    /// <summary>
    /// Where the arrow points, in degrees from straight ahead: positive to the right, up to ±180 for straight back;
    /// null when the picture does not show it.
    /// </summary>
    public double? Angle(Screenshot picture)
    {
        var points = new List<(double X, double Y)>();
        for (var y = _box.Top; y < _box.Bottom; y += Step)
        for (var x = _box.Left; x < _box.Right; x += Step)
            if (IsArrow(picture[x, y]))
                points.Add((x, y / Tipped));
        if (points.Count < FewestPixels)
            return null;
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        double xx = 0,
            yy = 0,
            xy = 0;
        foreach (var (x, y) in points)
            (xx, yy, xy) = (
                xx + (x - meanX) * (x - meanX),
                yy + (y - meanY) * (y - meanY),
                xy + (x - meanX) * (y - meanY)
            );
        // Its line is the way that its pixels spread most.
        var line = 0.5 * Math.Atan2(2 * xy, xx - yy);
        var (alongX, alongY) = (Math.Cos(line), Math.Sin(line));
        var along = points.ConvertAll(point => (point.X - meanX) * alongX + (point.Y - meanY) * alongY);
        var middle = (along.Min() + along.Max()) / 2;
        // The head is the wide end; the shaft is narrow.
        double headSide = 0,
            tailSide = 0;
        for (var i = 0; i < points.Count; i++)
        {
            var across = Math.Abs(-(points[i].X - meanX) * alongY + (points[i].Y - meanY) * alongX);
            if (along[i] > middle)
                headSide += across;
            else
                tailSide += across;
        }
        if (headSide < tailSide)
            (alongX, alongY) = (-alongX, -alongY);
        // Up the picture is straight ahead.
        return Math.Atan2(alongX, -alongY) * 180 / Math.PI;
    }

    // The arrow's red has as much blue as green, lit or in shade; the red kerbs' has a little less, far off too.
    private static bool IsArrow(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        return r > 110 && r > 2.4 * g && b >= 0.97 * g && b < g + 12;
    }
}
