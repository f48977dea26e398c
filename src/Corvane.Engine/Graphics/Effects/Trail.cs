namespace Corvane.Engine.Graphics.Effects;

/// <summary>A ribbon left behind its moving object, with gaps where it was not emitting. Its start is the newest end.</summary>
public sealed class Trail : LineView
{
    private readonly List<(Vector3 Position, float Time, bool IsDrawn)> _marks = [];

    /// <summary>The seconds for which a point stays.</summary>
    public float Lifetime { get; set; } = 5;

    /// <summary>Whether the moving object leaves points; while it does not, the ribbon has a gap.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>How far the object travels between two points.</summary>
    public float Spacing { get; set; } = 0.1f;

    /// <summary>Whether the ribbon faces along the object's Z axis, rather than the camera.</summary>
    public bool IsAlignedWithObject { get; set; }

    /// <summary>Takes the whole ribbon away at once.</summary>
    public void Clear()
    {
        _marks.Clear();
        Points.Clear();
    }

    protected override void LateUpdate()
    {
        Mark(Transform.Position);
        var expired = 0;
        while (expired < _marks.Count && GameTime.Now - _marks[expired].Time > Lifetime)
            expired++;
        _marks.RemoveRange(0, expired);

        if (IsAlignedWithObject)
            Facing = -Transform.Forward;
        Points.Clear();
        PointColors.Clear();
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            var (position, time, isDrawn) = _marks[i];
            var color = Color.Lerp(StartColor, EndColor, Scalar.InverseLerp(0, Lifetime, GameTime.Now - time));
            Points.Add(position);
            PointColors.Add(isDrawn ? color : color.WithAlpha(0));
        }
    }

    /// <summary>Each stretch begins and ends with a clear point, so the ribbon across a gap is invisible.</summary>
    private void Mark(Vector3 position)
    {
        var isOpen = _marks is [.., { IsDrawn: true }];
        if (IsEmitting && !isOpen)
            _marks.Add((position, GameTime.Now, false));
        if (IsEmitting && (!isOpen || Vector3.Distance(_marks[^1].Position, position) >= Spacing))
            _marks.Add((position, GameTime.Now, true));
        else if (!IsEmitting && isOpen)
            _marks.Add(_marks[^1] with { IsDrawn = false });
    }
}
