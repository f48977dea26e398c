namespace Corvane.Window.Tests.Driver;

/// <summary>
/// Steers a car that the camera follows from behind, from pictures of the window alone: it follows the road, purple or
/// grey, between what lies beside it (the grass, the sand, the water, a dark ground), row by row up from under the car,
/// and aims at the middle of the road some way ahead.
/// </summary>
public sealed class RoadFollower(int width, int height)
{
    // How far up the rows that were followed the aim is taken, and how much the road under the car adds to it.
    private const double Lookahead = 0.7;
    private const double UnderTheCar = 0.3;
    private const double Gain = 2;

    // Against a pylon or a bush the camera stands still: from one look to the next, this many frames apart, less than
    // this share of the scenery changes, other racers going by included.
    private const int FramesBetweenLooks = 10;
    private const double StillShare = 0.06;
    private const int Changed = 24;

    private int[]? _lastLook;
    private int _framesSinceLook;
    private long _lastSignature;

    /// <summary>Whether the car has stood still for a while, as against a bush or a barrier.</summary>
    public bool IsStuck { get; private set; }

    /// <summary>Whether the last frame that was read showed road under the car.</summary>
    public bool SeesTheRoad { get; private set; }

    /// <summary>
    /// Whether the picture is a frame that has not been read yet; the window draws fewer than it is read. The race's
    /// clock, at the left, changes in every frame, even when nothing in the view moves.
    /// </summary>
    public bool IsNewFrame(Screenshot picture)
    {
        long signature = 0;
        for (var x = 0; x < width; x += 37)
            signature = signature * 31 + picture[x, height / 2];
        for (var y = height * 28 / 100; y < height * 33 / 100; y += 2)
        for (var x = 0; x < width * 16 / 100; x += 2)
            signature = signature * 31 + picture[x, y];
        if (signature == _lastSignature)
            return false;
        _lastSignature = signature;
        return true;
    }

    /// <summary>From full left (-1) to full right (1), for a frame that <see cref="IsNewFrame"/> has let in.</summary>
    public double Steer(Screenshot picture)
    {
        NoteTheChange(picture);
        var spans = FollowTheRoad(picture);
        SeesTheRoad = spans.Count > 0;
        double error;
        if (spans.Count > 0)
        {
            var (_, aimLeft, aimRight) = spans[Math.Min(spans.Count - 1, (int)(spans.Count * Lookahead))];
            var (_, left, right) = spans[0];
            error = Offset((aimLeft + aimRight) / 2.0) + UnderTheCar * Offset((left + right) / 2.0);
        }
        else
            // Off the road: towards the road that shows in the lower half, harder.
            error = 2 * Offset(MiddleOfTheRoadInSight(picture));
        return Math.Clamp(Gain * error, -1, 1);
    }

    /// <summary>Starts counting afresh, once the car has backed away.</summary>
    public void Unstick() => (IsStuck, _lastLook) = (false, null);

    private double Offset(double x) => (x - width / 2.0) / (width / 2.0);

    private void NoteTheChange(Screenshot picture)
    {
        if (++_framesSinceLook < FramesBetweenLooks && _lastLook is not null)
            return;
        // Between the readings down the sides and above the pedals, where only the world moves.
        List<int> look = [];
        for (var y = height * 12 / 100; y < height * 80 / 100; y += 9)
        for (var x = width * 18 / 100; x < width * 82 / 100; x += 11)
        {
            var rgb = picture[x, y];
            look.Add((rgb >> 16) + (rgb >> 8 & 255) + (rgb & 255));
        }
        if (_lastLook is not null)
        {
            IsStuck =
                look.Where((level, i) => Math.Abs(level - _lastLook[i]) > Changed).Count() < StillShare * look.Count;
        }
        (_lastLook, _framesSinceLook) = ([.. look], 0);
    }

    /// <summary>The road's span in each row, from under the car upwards, each touching the one below it.</summary>
    private List<(int Y, int Left, int Right)> FollowTheRoad(Screenshot picture)
    {
        var spans = new List<(int, int, int)>();
        var (low, high) = (width / 2 - width / 10, width / 2 + width / 10);
        for (var y = height * 76 / 100; y >= height / 5; y -= Math.Max(1, height / 96))
        {
            var seed = RoadNear(picture, y, low, high);
            if (seed < 0)
                break;
            (low, high) = (EdgeOfTheGrass(picture, seed, y, -1), EdgeOfTheGrass(picture, seed, y, 1));
            spans.Add((y, low, high));
        }
        return spans;
    }

    /// <summary>A road pixel of the row between two columns, the nearest to their middle; -1 for none.</summary>
    private int RoadNear(Screenshot picture, int y, int low, int high)
    {
        var middle = (low + high) / 2;
        for (var offset = 0; offset <= (high - low) / 2 + 4; offset += 3)
            foreach (var x in new[] { middle - offset, middle + offset })
                if (x >= 0 && x < width && !IsOnTheCar(x, y) && IsRoad(picture[x, y]))
                    return x;
        return -1;
    }

    /// <summary>
    /// The last column before the grass or the water, from a road pixel towards one side; what is neither counts as road.
    /// </summary>
    private int EdgeOfTheGrass(Screenshot picture, int x, int y, int step)
    {
        var (edge, grass) = (x, 0);
        for (; x >= 0 && x < width; x += 2 * step)
        {
            if (IsOnTheCar(x, y))
                continue;
            grass = IsGrass(picture[x, y]) || IsWater(picture[x, y]) ? grass + 1 : 0;
            if (grass >= 3)
                break;
            edge = x;
        }
        return edge;
    }

    /// <summary>
    /// The middle of the road pixels in the lower half, counting only those with grass above them: an evening sky is as
    /// purple as the road, and steering for it leads over the edge.
    /// </summary>
    private double MiddleOfTheRoadInSight(Screenshot picture)
    {
        long sum = 0,
            count = 0;
        for (var x = 0; x < width; x += 8)
        {
            var isUnderTheGrass = false;
            for (var y = height * 12 / 100; y < height * 76 / 100; y += 8)
            {
                isUnderTheGrass |= IsGrass(picture[x, y]);
                if (isUnderTheGrass && y >= height * 30 / 100 && !IsOnTheCar(x, y) && IsRoad(picture[x, y]))
                    (sum, count) = (sum + x, count + 1);
            }
        }
        return count > 20 ? sum / (double)count : width / 2.0;
    }

    // The car, its driver's green clothes among its colours, stands in the middle of the picture.
    private bool IsOnTheCar(int x, int y) =>
        Math.Abs(x - width / 2) < width * 9 / 100 && y > height * 36 / 100 && y < height * 66 / 100;

    /// <summary>
    /// The purple of a road, the dark blue-grey of an asphalt one and the black of its skid marks, or the pale grey of a
    /// road laid on a dark blue ground; not the sky-blue of a lake or of the walls along the edge, which is as blue but
    /// far greener, nor the dark blue ground, which is as much bluer than green as the purple is.
    /// </summary>
    internal static bool IsRoad(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        var (high, low) = (Math.Max(r, Math.Max(g, b)), Math.Min(r, Math.Min(g, b)));
        var isPurple = b > g + 30 && b > r && g < r + 30 && !IsDarkGround(rgb);
        var isAsphalt = high < 140 && high - low < 28 && b >= r;
        // The whitening sky low over the horizon is greyer still, the bright sky above it bluer.
        var isPaleGrey = r is > 140 and < 225 && g >= r && b >= g && b - r is > 12 and < 40;
        return isPurple || isAsphalt || isPaleGrey;
    }

    /// <summary>
    /// What lies beside the road: the mint grass, a deeper green one, the sand in the sun or in shade, or the dark blue
    /// ground. The orange of a ramp, which is driven over, is none of them.
    /// </summary>
    internal static bool IsGrass(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        var isSand = r > 150 && r > g + 12 && g > b + 30 && g > 0.72 * r;
        return r > 40 && g > r + 35 && g > b + 12 && b > r || isSand || IsDarkGround(rgb);
    }

    // A lake, or the walls along the edge of a track.
    private static bool IsWater(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        return b > 140 && g > r + 40 && b > g + 20;
    }

    // The steering wheel's dark blue at the bottom left is less blue, and counts as neither.
    private static bool IsDarkGround(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        return r < 80 && g > r + 4 && b > g + 28 && b < 140;
    }
}
