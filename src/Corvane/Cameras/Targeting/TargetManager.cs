/*
 * Moves the view target and keeps its marker in step with it. A list holds the ids of the targeted
 * elements, and the first of them alone decides the position, through TryGetCenter. IsDefaultView
 * is separate state: while it is true, edits do not pull the target along. Position changes go
 * through SetTargetPosition, so that the marker is resized for the new distance.
 */
namespace Corvane.Cameras.Targeting;

/// <summary>Owns the view target: where it is, which element it follows, and its markers.</summary>
public sealed partial class TargetManager
{
    private const float ScreenMargin = 0.1f;
    private const float CenterReach = 0.3f;
    private const float DestinationSeconds = 1;

    /// <summary>
    /// Order matters: the first id is the one followed. Id 0 means no element.
    /// </summary>
    private readonly List<int> targetedElementIds = [];
    private readonly InGameManagerMB game = SceneParts.Get<InGameManagerMB>();

    public static TargetManager Instance => field ??= new();

    public Target Target { get; } = SceneParts.Get<Target>();

    public Transform TargetTransform => Target.Transform;

    /// <summary>Whether the target is free of any element.</summary>
    public bool IsDefaultView { get; set; }

    public Vector3 GetTargetPosition() => TargetTransform.Position;

    public void SetTargetPosition(Vector3 position)
    {
        TargetTransform.Position = position;
        UpdateTargetCenter3DUISize();
    }

    /// <summary>
    /// Leaves the target where it is when the element cannot be found.
    /// </summary>
    public void SetTargetPosition(int elementId)
    {
        if (TryGetCenter(elementId, out var center))
            SetTargetPosition(center);
    }

    public void SetTargetedElementId(int id) => SetTargetedElementIds([id]);

    public void SetTargetedElementIds(IEnumerable<GeneratedElement> elements) =>
        SetTargetedElementIds(elements.Select(element => element.Id));

    /// <summary>
    /// Does not touch IsDefaultView; LeaveDefaultView must be called as well for the target to
    /// follow later edits.
    /// </summary>
    public void SetTargetedElementIds(IEnumerable<int> ids)
    {
        targetedElementIds.Clear();
        targetedElementIds.AddRange(ids);
        // Needed here for the case in which no element is found, since the next call then returns
        // without resizing.
        UpdateTargetCenter3DUISize();
        SetTargetPositionOnTargetedElement();
    }

    /// <summary>0 when there is none.</summary>
    public int GetFirstTargetedElementId() => targetedElementIds.FirstOrDefault();

    public bool GetTargetPositionBasedOnTargetedElement(out Vector3 position) =>
        TryGetCenter(GetFirstTargetedElementId(), out position);

    public void SetTargetPositionOnTargetedElement() => SetTargetPosition(GetFirstTargetedElementId());

    /// <summary>Follows the targeted element after an edit, if it is the one being edited.</summary>
    public void UpdateTargetPositionIfNeeded(bool isComingFromDragging = false)
    {
        UpdateTargetCenter3DUISize();
        if (IsDefaultView || !GetTargetPositionBasedOnTargetedElement(out var center))
            return;
        var id = GetFirstTargetedElementId();
        // A drag skips the selection test. Otherwise the first selected element must be the
        // targeted one, so editing another element leaves the view alone.
        if (!isComingFromDragging && SelectedElements.Instance.GetActiveSelectedElements().FirstOrDefault()?.Id != id)
            return;
        // A NaN centre is logged and dropped, and the target keeps its last position.
        if (Vector3Helpers.IsNan(center))
            Log.Error($"RealCenterWorldPosition is Nan {center} elementId: {id}");
        else
            SetTargetPosition(center);
    }

    /// <summary>
    /// Both parts go together: a remaining id would still let IsInScreen report the old element.
    /// </summary>
    public void SetToDefaultView()
    {
        IsDefaultView = true;
        targetedElementIds.Clear();
    }

    public void LeaveDefaultView() => IsDefaultView = false;

    public bool IsTargetOnScreen() =>
        ScreenHelper.ConvertVectorFromWorldToViewport(GetTargetPosition(), out var point) && IsTargetOnScreen(point);

    public bool IsTargetOnScreen(Vector3 viewportPosition) =>
        ScreenHelper.IsInWindow(viewportPosition.XY, ScreenMargin);

    /// <summary>Whether the targeted element is on the screen or just outside it.</summary>
    public bool IsInScreen(out Vector3 center) =>
        GetTargetPositionBasedOnTargetedElement(out center)
        && ScreenHelper.ConvertVectorFromWorldToViewport(center, out var point)
        && Vector2Helpers.IsBetween01(point, ScreenMargin);

    /// <summary>
    /// Depth along the camera's view, by which Recenter1step scales its strafe: a depth of 8 gives
    /// steps of 0.2.
    /// </summary>
    public float GetDistanceToCameraTargetLocalZ() => MainCameraHelpers.GetLocalZ(GetTargetPosition());

    /// <summary>
    /// Measured from the world origin on each ground axis apart, ignoring height: (0.2, 5, -0.4) is
    /// far because 0.4 exceeds 0.3.
    /// </summary>
    public bool IsPositionFarFromCenter(Vector3 position) =>
        Math.Abs(position.X) > CenterReach || Math.Abs(position.Z) > CenterReach;

    /// <summary>Keeps the marker the same size on screen.</summary>
    public void UpdateTargetCenter3DUISize() =>
        Target.TargetCenter.Transform.LocalScale = new(
            DistanceHelper.Instance.GetDistanceToTarget() * game.Target3DCenterCoeff
        );

    /// <summary>
    /// A request to show the marker has no effect while the game has just started, so it must be
    /// repeated later.
    /// </summary>
    public void UpdateTargetCenterVisibility(bool isVisible) =>
        Target.TargetCenter.SetActive(isVisible && !game.GameJustStarted);

    public void ShowTarget() => UpdateTargetCenterVisibility(true);

    public void HideTarget() => UpdateTargetCenterVisibility(false);

    public void ShowDestinationTarget(Vector3 position)
    {
        var marker = Target.DestinationTargetGO;
        var fader = marker.Require<FaderMB>();
        marker.SetActive(true);
        marker.Transform.Position = position;
        fader.StartFadeIn();
        // The fade-out is scheduled from the start of the fade-in, not from its end.
        game.PlayAfterDelay(fader.StartFadeOut, DestinationSeconds);
    }

    /// <summary>
    /// Takes the marker away at once, without the fade.
    /// </summary>
    public void HideDestinationTarget() => Target.DestinationTargetGO.SetActive(false);

    /// <summary>
    /// On false the centre is zero, which is also a valid position, so callers must test the
    /// result.
    /// </summary>
    private static bool TryGetCenter(int elementId, out Vector3 center)
    {
        var element = elementId == 0 ? null : GeneratedElementsManager.Instance.GetElementWithoutError(elementId);
        center = element?.RealCenterWorldPosition ?? Vector3.Zero;
        return element is not null;
    }
}
