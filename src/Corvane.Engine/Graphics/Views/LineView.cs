namespace Corvane.Engine.Graphics.Views;

/// <summary>Draws a ribbon through points, turned towards the camera. Also serves for trails.</summary>
public class LineView : EffectView
{
    /// <summary>The points that the ribbon runs through, in the world.</summary>
    public List<Vector3> Points { get; } = [];

    /// <summary>A colour for each point. While it is shorter than the points, the start and end colours are blended.</summary>
    public List<Color> PointColors { get; } = [];

    /// <summary>The width at the first point, in world units.</summary>
    public float StartWidth { get; set; } = 0.1f;

    /// <summary>The width at the last point, in world units.</summary>
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Multiplied by the material's colour.</summary>
    public Color StartColor { get; set; } = new(1, 1, 1, 1);

    /// <summary>Multiplied by the material's colour at the last point.</summary>
    public Color EndColor { get; set; } = new(1, 1, 1, 1);

    /// <summary>Makes the ribbon lie flat facing this direction instead of the camera, as a skid mark does.</summary>
    public Vector3? Facing { get; set; }

    /// <summary>Replaces all the points.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    internal override void Build(Camera camera, List<EffectVertex> triangles)
    {
        var last = Points.Count - 1;
        if (last < 1)
            return;
        var eye = camera.Transform.Position;
        EffectVertex previousLeft = default,
            previousRight = default;
        for (var i = 0; i <= last; i++)
        {
            var along = (float)i / last;
            var point = ToWorld(Points[i]);
            var direction = ToWorld(Points[Math.Min(i + 1, last)]) - ToWorld(Points[Math.Max(i - 1, 0)]);
            var side =
                Vector3.Cross(direction.Normalized, Facing ?? eye - point).Normalized
                * (float.Lerp(StartWidth, EndWidth, along) / 2);
            var color = PointColors.Count > last ? PointColors[i] : Color.Lerp(StartColor, EndColor, along);
            var left = new EffectVertex(point - side, new(along, 0), color);
            var right = new EffectVertex(point + side, new(along, 1), color);
            if (i > 0)
                AddQuad(triangles, previousLeft, previousRight, right, left);
            (previousLeft, previousRight) = (left, right);
        }
    }
}
