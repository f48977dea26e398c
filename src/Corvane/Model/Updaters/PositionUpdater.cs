/*
 * Records an element's position as a local rotation centre, a shift of that centre and a world
 * centre, along with positions kept for dragging, saving and travelling. The three main setters
 * refuse NaN, log it and keep the previous value. Moves go through GEPositionHelpers, which
 * receives the element and the target point. Drag and save values live in a separate object
 * created by the first write, so the save and drag-start methods must run before their values mean
 * anything.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Model.Updaters;

/// <summary>An element's own record of where it is. The setters store; only the methods move scene objects.</summary>
public sealed class PositionUpdater(GeneratedElement element)
{
    // Only an element that is dragged, saved aside or sent somewhere needs these, so they are made on first use.
    private Kept? kept;

    /// <summary>
    /// Creates the holder when first used. Setters go through here, while getters use the nullable
    /// field, so merely reading a position allocates nothing.
    /// </summary>
    private Kept Keep => kept ??= new();

    /// <summary>
    /// Gives the zero vector when nothing was saved.
    /// </summary>
    private Vector3 SavedPosition => kept?.SavedRealCenterWorldPosition ?? default;

    /// <summary>The pose object's position relative to the parent's.</summary>
    public Vector3 RotationCenterLocalPosition
    {
        get;
        set => field = IsSound(value, nameof(RotationCenterLocalPosition)) ? value : field;
    }

    /// <summary>Where the element turns, in half sizes from its centre: (0, -1, 0) is the middle of the bottom face.</summary>
    public Vector3 RotationCenterShift
    {
        get;
        set => field = IsSound(value, nameof(RotationCenterShift)) ? value : field;
    }

    public Vector3 RealCenterWorldPosition
    {
        get;
        set => field = IsSound(value, nameof(RealCenterWorldPosition)) ? value : field;
    }

    /// <summary>
    /// Computed again on each read and not stored, so it follows the element's current state; the
    /// drag-start copy is needed to remember an earlier value.
    /// </summary>
    public Vector3 RotationCenterWorldPosition => TransformHelper.Instance.ComputeRotationCenterWorldPosition(element);
    public Vector3 RealCenterWorldPositionAtDragStart
    {
        get => kept?.RealCenterWorldPositionAtDragStart ?? default;
        set => Keep.RealCenterWorldPositionAtDragStart = value;
    }
    public Vector3 RotationCenterWorldPositionAtDragStart
    {
        get => kept?.RotationCenterWorldPositionAtDragStart ?? default;
        set => Keep.RotationCenterWorldPositionAtDragStart = value;
    }
    public Vector3 RotationCenterShiftAtDragStart
    {
        get => kept?.RotationCenterShiftAtDragStart ?? default;
        set => Keep.RotationCenterShiftAtDragStart = value;
    }

    /// <summary>Whether the element is travelling by itself towards <see cref="TargetPosition"/>.</summary>
    public bool IsMoving { get; set; }
    public Vector3 TargetPosition
    {
        get => kept?.TargetPosition ?? default;
        set => Keep.TargetPosition = value;
    }

    /// <summary>Moves the element's centre to a point.</summary>
    public void SetRCPosition(Vector3 worldPosition) => GEPositionHelpers.UpdatePosition(element, worldPosition);

    /// <summary>
    /// The shift is added to the stored centre, not to the scene's: a centre of (1, 2, 3) shifted
    /// by (0, 1, 0) is sent to (1, 3, 3).
    /// </summary>
    public void ShiftRCPosition(Vector3 shift) => SetRCPosition(RealCenterWorldPosition + shift);

    /// <summary>
    /// Tests the element and its parents, since a moving parent carries it along. The out value is
    /// the element whose IsMoving flag was found, and is not null when the answer is true.
    /// </summary>
    public bool IsMovingOrParentMoving([NotNullWhen(true)] out GeneratedElement? movingElement) =>
        element.IsElementOrAnyOfHisParents(each => each.Position.IsMoving, out movingElement);

    public void SetRotationCenterPositionAtDragStart()
    {
        // The three values are taken at the same moment so that they describe one consistent pose
        // to measure the drag against.
        RealCenterWorldPositionAtDragStart = RealCenterWorldPosition;
        RotationCenterWorldPositionAtDragStart = RotationCenterWorldPosition;
        RotationCenterShiftAtDragStart = RotationCenterShift;
    }

    /// <summary>
    /// Only one position is kept, so a second save replaces the first.
    /// </summary>
    public void SavePosition() => Keep.SavedRealCenterWorldPosition = RealCenterWorldPosition;

    public void RestorePosition()
    {
        // SavePosition must have run before, as an unsaved position reads as zero. The record is
        // set first, then the helper places the element from the same point and the current
        // rotation centre shift.
        RealCenterWorldPosition = SavedPosition;
        GEPositionHelpers.UpdatePositionsFromCenterWorldPositionAndRotationCenterShift(element, SavedPosition);
    }

    /// <summary>
    /// The computed world position needs the pose object, so zero is printed in its place when
    /// GameObject1 is missing.
    /// </summary>
    public override string ToString() =>
        $"RotationCenter LocalPos: {GeneratedElement.Describe(RotationCenterLocalPosition)}"
        + $", RotationCenter WorldPos: {GeneratedElement.Describe(element.GameObject1.Exists() ? RotationCenterWorldPosition : Vector3.Zero)}"
        + $", RealCenter WorldPos: {GeneratedElement.Describe(RealCenterWorldPosition)}"
        + $", RotationCenterShift: {GeneratedElement.Describe(RotationCenterShift)}"
        + $", GO1 Pos: {(element.GameObject1.Exists() ? element.GO1Position() : "GameObject1 is null")}"
        + $", GO2 Pos: {(element.GameObject2.Exists() ? element.GO2Position() : "GameObject2 is null")}";

    /// <summary>
    /// A NaN is logged under the property's name and answered with false, which makes the setter
    /// assign its old value again.
    /// </summary>
    private static bool IsSound(Vector3 value, string name)
    {
        if (!Vector3Helpers.IsNan(value))
            return true;
        Log.Error($"{name} Value is Nan. {value}");
        return false;
    }

    private sealed class Kept
    {
        public Vector3 SavedRealCenterWorldPosition;
        public Vector3 RealCenterWorldPositionAtDragStart;
        public Vector3 RotationCenterWorldPositionAtDragStart;
        public Vector3 RotationCenterShiftAtDragStart;
        public Vector3 TargetPosition;
    }
}
