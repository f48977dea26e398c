/*
 * Keeps one scene object and one line per ray, in two arrays that share an index: 0 for left, 1
 * for middle, 2 for right. DisplayRay asks CreateRayIfNeeded for the line, then sets its ends and
 * colour from a SideData; Hide switches the object off and keeps it for later. While the arrays
 * are null, these calls return without drawing.
 */
namespace Corvane.Race.AI.Drivers.Aiming;

/// <summary>Draws, for the developer, the rays with which a racer looks ahead: left, middle and right.</summary>
public sealed class AITargetedPositionRaysDisplayer(VehicleManager vehicleManager)
{
    private static readonly Color Yellow = new(1, 0.922f, 0.016f, 1);
    private static readonly Color Red = new(1, 0, 0, 1);
    private static readonly Color Green = new(0, 1, 0, 1);

    private readonly TestDataMB _testDataMB = TestDataMB.Instance;
    private VehicleManager? _vehicleManager = vehicleManager;

    // Nothing makes the rays in a race, so the displayer draws nothing there.
    private readonly SceneObject?[]? _lineRendererGOs = null;
    private readonly LineView?[]? _lineRenderers = null;

    public VehicleManager? VehicleManager => _vehicleManager;

    public void DisplayRays(SideData leftSideData, SideData middleSideData, SideData rightSideData) { }

    public void DisplayRay(SideData sideData, int index)
    {
        if (!CreateRayIfNeeded(index) || _lineRenderers?[index] is not { } line)
            return;
        // A true result from CreateRayIfNeeded means that the object at this index is set;
        // activating it undoes an earlier Hide.
        _lineRendererGOs![index]!.SetActive(true);
        if (sideData.HasHitSomething)
        {
            // A hit cuts the line short at the point struck, yellow for a vehicle and red for
            // anything else; without a hit it runs green to the full reach.
            line.SetPoints(sideData.RayStartPosition, sideData.RaycastHit.Point);
            var color = sideData.IsAVehicle ? Yellow : Red;
            LineRendererHelpers.SetLineRendererColorAndWidth(line, color, _testDataMB.YellowWidth);
        }
        else
        {
            line.SetPoints(sideData.RayStartPosition, sideData.RayEndPosition);
            LineRendererHelpers.SetLineRendererColorAndWidth(line, Green, _testDataMB.GreenWidth);
        }
    }

    public void Hide(int index)
    {
        if (_lineRendererGOs is { } objects && index >= 0 && index < objects.Length)
            objects[index]?.SetActive(false);
    }

    /// <summary>
    /// Returns true when the ray at this index is ready to use, whether it was just made or existed
    /// before.
    /// </summary>
    public bool CreateRayIfNeeded(int index)
    {
        if (_lineRendererGOs is null || _lineRenderers is null || index < 0 || index >= _lineRendererGOs.Length)
            return false;
        if (_lineRendererGOs[index].Exists())
            return true;
        var letter = index switch
        {
            0 => "L",
            1 => "M",
            2 => "R",
            _ => Undefined(index),
        };
        // The name joins the vehicle's id and the ray's letter, so the middle ray of vehicle 7 is
        // LR_7M.
        var holder = new SceneObject($"LR_{_vehicleManager?.Id}{letter}");
        _lineRendererGOs[index] = holder;
        _lineRenderers[index] = holder.Add<LineView>();
        return true;

        static string Undefined(int index)
        {
            Log.Error("Undefined for " + index);
            return "U";
        }
    }

    public void Clear()
    {
        if (_lineRendererGOs is { } objects)
        {
            foreach (var holder in objects)
                holder?.Destroy();
        }
        _vehicleManager = null;
    }
}
