using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Elements;

// The element's own record of where it is and where it turns. The setters store; only the methods move scene objects.
// It lives in the element rather than in an object of its own, one object fewer for each element that a load makes.
public sealed partial class GeneratedElement
{
    /// <summary>The pose object's position relative to the parent's.</summary>
    public Vector3 RotationCenterLocalPosition
    {
        get;
        set => field = IsSoundPlace(value, nameof(RotationCenterLocalPosition)) ? value : field;
    }

    /// <summary>Where the element turns, in half sizes from its centre: (0, -1, 0) is the middle of the bottom face.</summary>
    public Vector3 RotationCenterShift
    {
        get;
        set => field = IsSoundPlace(value, nameof(RotationCenterShift)) ? value : field;
    }

    public Vector3 RealCenterWorldPosition
    {
        get;
        set => field = IsSoundPlace(value, nameof(RealCenterWorldPosition)) ? value : field;
    }

    public Vector3 RotationCenterWorldPosition => TransformHelper.Instance.ComputeRotationCenterWorldPosition(this);
    public Vector3 RealCenterWorldPositionAtDragStart
    {
        get => memory?.RealCenterWorldPositionAtDragStart ?? default;
        set => Kept.RealCenterWorldPositionAtDragStart = value;
    }
    public Vector3 RotationCenterWorldPositionAtDragStart
    {
        get => memory?.RotationCenterWorldPositionAtDragStart ?? default;
        set => Kept.RotationCenterWorldPositionAtDragStart = value;
    }
    public Vector3 RotationCenterShiftAtDragStart
    {
        get => memory?.RotationCenterShiftAtDragStart ?? default;
        set => Kept.RotationCenterShiftAtDragStart = value;
    }

    /// <summary>Whether the element is travelling by itself towards <see cref="TargetPosition"/>.</summary>
    /// <remarks>Not <see cref="IsMoving(out GeneratedElement?, bool)"/>, which asks its body.</remarks>
    public bool IsTravelling
    {
        get => Has(States.Travelling);
        set => Mark(States.Travelling, value);
    }
    public Vector3 TargetPosition
    {
        get => memory?.TargetPosition ?? default;
        set => Kept.TargetPosition = value;
    }

    /// <summary>Moves the element's centre to a point.</summary>
    public void SetRCPosition(Vector3 worldPosition) => GEPositionHelpers.UpdatePosition(this, worldPosition);

    public void ShiftRCPosition(Vector3 shift) => SetRCPosition(RealCenterWorldPosition + shift);

    public bool IsTravellingOrParentTravelling([NotNullWhen(true)] out GeneratedElement? travellingElement) =>
        IsElementOrAnyOfHisParents(each => each.IsTravelling, out travellingElement);

    public void SetRotationCenterPositionAtDragStart()
    {
        RealCenterWorldPositionAtDragStart = RealCenterWorldPosition;
        RotationCenterWorldPositionAtDragStart = RotationCenterWorldPosition;
        RotationCenterShiftAtDragStart = RotationCenterShift;
    }

    private void SavePosition() => Kept.SavedRealCenterWorldPosition = RealCenterWorldPosition;

    private void RestorePosition()
    {
        var saved = memory?.SavedRealCenterWorldPosition ?? default;
        RealCenterWorldPosition = saved;
        GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(this, saved);
    }

    private string DescribePlace() =>
        $"RotationCenter LocalPos: {Describe(RotationCenterLocalPosition)}"
        + $", RotationCenter WorldPos: {Describe(GameObject1.Exists() ? RotationCenterWorldPosition : Vector3.Zero)}"
        + $", RealCenter WorldPos: {Describe(RealCenterWorldPosition)}"
        + $", RotationCenterShift: {Describe(RotationCenterShift)}"
        + $", GO1 Pos: {(GameObject1.Exists() ? GO1Position() : "GameObject1 is null")}"
        + $", GO2 Pos: {(GameObject2.Exists() ? GO2Position() : "GameObject2 is null")}";

    private static bool IsSoundPlace(Vector3 value, string name)
    {
        if (!Vector3Helpers.IsNan(value))
            return true;
        Log.Error($"{name} Value is Nan. {value}");
        return false;
    }
}
