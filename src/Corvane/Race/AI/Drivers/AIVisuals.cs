/*
 * Shows a computer racer's steering and throttle as two lines from its position, and labels the
 * points of the racing line. UpdateVisuals makes the lines when they are missing and then moves
 * them, while Clear destroys this racer's own lines. Lines and labels hang under one static
 * container shared by the racers, so StaticClear, which empties it, reaches beyond a single racer.
 */
namespace Corvane.Race.AI.Drivers;

/// <summary>
/// Draws, for the developer, what a computer driver does with the controls, and what the track analysis knows of
/// each point. Nothing is drawn unless the diagnostic switches are on.
/// </summary>
public sealed class AIVisuals(VehicleManager vehicleManager)
{
    private const float LineWidth = 0.15f;
    private const float SteeringLength = 5;
    private const float ThrottleLength = 7.5f;

    private static readonly Color Blue = new(0, 0, 1, 1);
    private static readonly Color Green = new(0, 1, 0, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Yellow = new(1, 0.92156863f, 0.015686275f, 1);

    /// <summary>The container of every diagnostic, taken from the race screen.</summary>
    private static SceneObject? _go;

    private LineView? _horizontalInputLineRenderer;
    private LineView? _verticalInputLineRenderer;
    private SceneObject? _lineH;
    private SceneObject? _lineV;

    public float InputDistanceCoeff { get; set; }
    public float Width { get; set; }

    /// <summary>
    /// Keeps the object found earlier while it exists and otherwise reads it again from the race
    /// screen, so a destroyed container is replaced at the next use. The result can still be null,
    /// hence the checks by its users.
    /// </summary>
    private static SceneObject? Container => _go.Exists() ? _go : _go = RaceManager.Instance.RaceUIMB.AIVisualsGO;

    public void UpdateVisuals(float horizontalInput, float verticalInput)
    {
        if (vehicleManager.IsAHumanPlayer || vehicleManager.GetTransfom() is not { } transform)
            return;
        // The lines are made at the first update, and again after Clear, which leaves both holders
        // null.
        if (!_lineH.Exists() || !_lineV.Exists())
        {
            (_lineH, _horizontalInputLineRenderer) = CreateLine("Horizontal", Blue);
            (_lineV, _verticalInputLineRenderer) = CreateLine("Vertical", Green);
        }
        var position = vehicleManager.GetCurrentPosition();
        // A negative input turns the line to the left: -0.5 ends it 2.5 units left of the racer.
        _horizontalInputLineRenderer?.SetPoints(
            position,
            position + transform.Right * SteeringLength * horizontalInput
        );
        if (_verticalInputLineRenderer is { } vertical)
        {
            vertical.SetPoints(position, position + transform.Forward * ThrottleLength * verticalInput);
            // The colour is set at each update because the sign of the input can change. An input
            // of exactly 0 counts as red, though its line then has no length.
            LineRendererHelpers.SetLineRendererColorAndWidth(vertical, verticalInput > 0 ? Green : Red, LineWidth);
        }
    }

    public void Clear()
    {
        if (vehicleManager.IsAHumanPlayer)
            return;
        _lineH?.Destroy();
        _lineV?.Destroy();
        (_lineH, _lineV, _horizontalInputLineRenderer, _verticalInputLineRenderer) = (null, null, null, null);
    }

    public static void StaticClear()
    {
        if (Container is { } container)
            TransformHelper.RemoveAllContentItems(container.Transform);
    }

    /// <summary>A label at every point of the racing line, with its bend, distance to the bend and top speed.</summary>
    public static void InitTrackPointsTexts()
    {
        if (!Constants.DisplayTracksInfoTexts || RaceManager.Instance.TrackPoints is not { } points)
            return;
        for (var n = 0; n < points.Count; n++)
        {
            var point = points[n];
            // The casts cut towards zero, so a top speed of 17.9 reads as 17.
            var text =
                $"   {n}: {(int)point.AngleInDegree}° dist: {(int)point.DistanceTillNextCurve} maxS: {(int)point.MaxSpeed}"
                + $" halfWidth: {(int)point.HalfWidth}{point.MainCurve}";
            var label = new SceneObject(text);
            if (Container is { } container)
                label.Transform.SetParent(container.Transform);
            label.Transform.SetPose(point.MiddlePosition, point.Rotation);
        }
    }

    /// <summary>
    /// A limit belongs to the faster band: 9 is yellow and 18 is green.
    /// </summary>
    public static Color GetSpeedColor(float maxSpeed) =>
        maxSpeed < 9 ? Red
        : maxSpeed < 18 ? Yellow
        : Green;

    private static (SceneObject, LineView) CreateLine(string name, Color color)
    {
        var holder = new SceneObject(name);
        if (Container is { } container)
            holder.Transform.SetParent(container.Transform);
        var line = holder.Add<LineView>();
        LineRendererHelpers.SetLineRendererColorAndWidth(line, color, LineWidth);
        return (holder, line);
    }
}
