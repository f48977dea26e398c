namespace Corvane.Window.Tests.Driver;

/// <summary>
/// Finds the gates' orange posts and the lollipop signs near enough ahead to be in the car's way, from a picture of the
/// window alone, and moves an aim that would lead into one to the nearer side of it that keeps clear.
/// </summary>
public sealed class PostWatch(int width, int height)
{
    // The view's height spans sixty degrees.
    private readonly double _focal = height / 2 / Math.Tan(Math.PI / 6);

    // A post this wide in the picture is close enough to steer round; one further off may still be passed either side.
    private const double NearDegrees = 3.5;

    // How much wider than a post the way past it must be, as a share of the post's own width: the car is wider.
    private const double Clearance = 1.0;

    // How many times wider than high the orange may show and still be a post.
    private const double Flat = 3;

    private const int Step = 3;

    /// <summary>
    /// Where to head, in degrees from straight ahead, to reach the aim without running into what stands before it. A
    /// gate's post stands at the edge of the road, and the way through is on the side of it where the road is.
    /// </summary>
    public double Aim(Screenshot picture, double aim)
    {
        foreach (var (left, right, from, to) in NearPosts(picture))
        {
            var margin = Clearance * (right - left);
            if (aim <= left - margin || aim >= right + margin)
                continue;
            var span = to - from;
            aim = Road(picture, from - span, from) > Road(picture, to, to + span) ? left - margin : right + margin;
        }
        return aim;
    }

    /// <summary>How many road pixels there are between two columns, beside the car and below the horizon.</summary>
    private int Road(Screenshot picture, int from, int to)
    {
        var count = 0;
        for (var y = height * 30 / 100; y < height * 64 / 100; y += Step)
        for (var x = Math.Max(0, from); x < Math.Min(width, to); x += Step)
            if (!IsOnTheCar(x, y) && RoadFollower.IsRoad(picture[x, y]))
                count++;
        return count;
    }

    /// <summary>Each post's bearings, left and right, in degrees, and its columns, for the posts near enough.</summary>
    private List<(double Left, double Right, int From, int To)> NearPosts(Screenshot picture)
    {
        var posts = new List<(double, double, int, int)>();
        var (start, tallest) = (-1, 0);
        for (var x = width * 20 / 100; x <= width * 80 / 100; x += Step)
        {
            var pixels = x < width * 80 / 100 ? PostPixels(picture, x) : 0;
            var isPost = pixels >= 3;
            if (isPost && start < 0)
                (start, tallest) = (x, 0);
            if (isPost)
                tallest = Math.Max(tallest, pixels);
            else if (start >= 0)
            {
                var (left, right) = (Bearing(start), Bearing(x - Step));
                // A ramp across the road is as orange as a post, but far wider than it is high: it is driven over.
                var isFlat = x - start > Flat * tallest * Step;
                if (right - left >= NearDegrees && !isFlat)
                    posts.Add((left, right, start, x - Step));
                start = -1;
            }
        }
        return posts;
    }

    private int PostPixels(Screenshot picture, int x)
    {
        var count = 0;
        for (var y = height * 5 / 100; y < height * 60 / 100; y += Step)
            if (!IsOnTheCar(x, y) && IsPost(picture[x, y]))
                count++;
        return count;
    }

    private double Bearing(int x) => Math.Atan((x - width / 2.0) / _focal) * 180 / Math.PI;

    private bool IsOnTheCar(int x, int y) =>
        Math.Abs(x - width / 2) < width * 9 / 100 && y > height * 36 / 100 && y < height * 66 / 100;

    // The posts' orange, the pink rim of the lollipop signs and the bright green of the bushes, not of the grass.
    private static bool IsPost(int rgb)
    {
        var (r, g, b) = (rgb >> 16, rgb >> 8 & 255, rgb & 255);
        var isOrange = r > 140 && g > 0.35 * r && g < 0.65 * r && b < 0.5 * g;
        var isPink = r > 180 && g > 0.5 * r && g < 0.72 * r && b > g && b < r;
        var isBush = g > 140 && g > r + 30 && g > b + 90 && !RoadFollower.IsGrass(rgb);
        return isOrange || isPink || isBush;
    }
}
