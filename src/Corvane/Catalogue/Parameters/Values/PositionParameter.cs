/*
 * Holds the position for new elements and keeps the aiming preview placed to match. Init and
 * RestorePreviousValue recentre the preview after the base step, while activation takes the aiming
 * depth from the selected objects if they give one.
 */
namespace Corvane.Catalogue.Parameters.Values;

/// <summary>Where the next element goes.</summary>
public sealed class PositionParameter()
    : Vector3Parameter(ParameterType.Position, SoundType3D.DragPosition, new(2, 0, 0))
{
    private const float MinAimingDepth = 0.8f;

    public override void Init()
    {
        base.Init();
        Update();
    }

    public override void RestorePreviousValue()
    {
        base.RestorePreviousValue();
        Update();
    }

    public override void OnParameterActivation()
    {
        if (!ObjectSelector.Instance.GetZDepthFromSelectedObjects(false, out var depth))
            return;
        // Tested first because infinity would pass the comparison below. A finite depth of 0.8 or
        // less leaves the aiming depth unchanged.
        if (!float.IsFinite(depth))
            Log.Error($"depth is Nan {depth}");
        else if (depth > MinAimingDepth)
            AimingObject.Depth.SetAimingDepth(depth);
    }

    public override void UpdateDimensionsUIAndButtonsColors() =>
        DimensionsGenerator.Instance.HandleDimensions(new AllwaysVisibleEvaluator());

    /// <summary>Puts the aiming preview back in the middle of the view.</summary>
    public void Update() => AimingObject.Position.ResetPositionToCenterInFrontOfCamera();
}
