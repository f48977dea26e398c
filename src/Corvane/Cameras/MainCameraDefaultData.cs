/*
 * Keeps the pose that the camera goes back to: a position, the rotation of its container and its
 * own rotation. One slot holds the creation's view, filled from the built-in view when first read,
 * and the other holds a view saved while elements are hidden. Loading and the property setters
 * write only the first slot, saving picks the slot by whether elements are hidden, and a reset
 * applies the one in use to the target and the camera.
 */
namespace Corvane.Cameras;

/// <summary>The views that the camera returns to: the creation's own, and another while elements are hidden.</summary>
public sealed class MainCameraDefaultData
{
    private static readonly Vector3 WorldPosition = new(0, 2.7f, 20);
    /// <summary>
    /// Measured from the grid's position, where WorldPosition is absolute. Both are scaled by
    /// Constants.SizeCoeff when used.
    /// </summary>
    private static readonly Vector3 WorkshopOffset = new(-0.006f, 2.56f, 4.8f);

    private View? current;
    /// <summary>
    /// Neither loading nor ResetDefaultCameraPositionAndOrientation clears it, so once saved it
    /// serves each later time that elements are hidden.
    /// </summary>
    private View? inHiding;

    public static MainCameraDefaultData Instance => field ??= new();

    /// <summary>
    /// True only while a reset is applying its view.
    /// </summary>
    public static bool IsReseting { get; private set; }

    public Quaternion DefaultCameraContainerOrientation => Quaternion.Identity;
    public Quaternion DefaultCameraOrientation => Quaternion.FromEuler(12, 180, 0);

    public Vector3 CurrentDefaultCameraPosition
    {
        get => Current.Position;
        // Starts from Current and not from the field, so that if no view is set yet the two
        // rotations come from the built-in one.
        set => current = Current with { Position = value };
    }

    public Quaternion CurrentDefaultCameraContainerOrientation
    {
        get => Current.Container;
        set => current = Current with { Container = value };
    }

    public Quaternion CurrentDefaultCameraOrientation
    {
        get => Current.Camera;
        set => current = Current with { Camera = value };
    }

    // A view that was never set falls back on the next one, so that a reset always ends in a real view.
    private View InUse => ElementsHider.Instance.IsHidingElements ? inHiding ?? Current : Current;
    /// <summary>
    /// The built-in view is stored at the first read. Going from workshop to world afterwards does
    /// not change it until a reset to the default, a load or a save replaces it.
    /// </summary>
    private View Current => current ??= BuiltIn;
    /// <summary>
    /// Worked out at each call, because the position depends on the grid and on whether the 3D
    /// world is shown.
    /// </summary>
    private View BuiltIn =>
        new(
            GetDefaultCameraPosition(CategoryType.Undefined),
            DefaultCameraContainerOrientation,
            DefaultCameraOrientation
        );

    public Vector3 GetDefaultCameraPosition(CategoryType categoryType) =>
        UseWorldInitValue(categoryType)
            ? WorldPosition * Constants.SizeCoeff
            : WorkshopToWorldSwitchGridManager.Instance.GridWorldPosition + WorkshopOffset * Constants.SizeCoeff;

    /// <summary>
    /// Undefined means to go by what is shown now. Any category other than these two gets the
    /// workshop's view, even in the 3D world.
    /// </summary>
    public bool UseWorldInitValue(CategoryType categoryType) =>
        categoryType == CategoryType.RoundedLandscapesWorlds
        || (categoryType == CategoryType.Undefined && WorkshopToWorldSwitchGridManager.Instance.IsIn3DWorld);

    public Vector3 GetCurrentDefaultCameraPosition() => InUse.Position;

    /// <summary>Returns to the default view. That never glides, whatever <paramref name="useLerp"/> says.</summary>
    public void ResetCameraInitCameraOnGridCenter(bool useLerp = false)
    {
        // A step of the reset can find the camera invalid and ask for a reset again; the flag ends
        // that loop at the second call.
        if (IsReseting)
        {
            Log.Error("Already IsReseting. Stop Infinite Loop");
            return;
        }

        IsReseting = true;
        // The flag is cleared even when a step throws, since left on it would refuse every later
        // reset.
        try
        {
            ApplyView(InUse);
        }
        finally
        {
            IsReseting = false;
        }
    }

    public void SaveCurrentPositionAsDefaultCameraDefaultPositionAndOrientations()
    {
        var rig = CameraHelper.Instance;
        var view = new View(
            rig.GetMainCameraWorldPosition(),
            rig.GetMainCameraContainerAngle(),
            rig.GetMainCameraAngle()
        );
        // The creation's own view is left untouched here, and MainCamera.GetCameraData reads only
        // that one, so a view saved in hiding does not reach the saved record.
        if (ElementsHider.Instance.IsHidingElements)
            inHiding = view;
        else
            current = view;
    }

    public void ResetDefaultCameraPositionAndOrientation() => current = BuiltIn;

    /// <summary>What the record lacks is taken from the built-in view.</summary>
    public void LoadCameraDefaultData(CameraData cameraData) =>
        current = new(
            cameraData.DefaultPosition.IsValid ? cameraData.DefaultPosition : BuiltIn.Position,
            RotationOr(cameraData.DefaultRotationContainer, DefaultCameraContainerOrientation),
            RotationOr(cameraData.DefaultRotationCamera, DefaultCameraOrientation)
        );

    public override string ToString() =>
        $"DefaultData: CurrentDefaultCameraPosition: {Current.Position} CurrentDefaultCameraContainerOrientation: {Current.Container} "
        + $"CurrentDefaultCameraOrientation: {Current.Camera}";

    /// <summary>
    /// A default quaternion is all zeros and so no rotation, unlike the identity, which is kept
    /// when stored.
    /// </summary>
    private static Quaternion RotationOr(Quaternion stored, Quaternion fallback) =>
        stored.IsValid && stored != default ? stored : fallback;

    private static void ApplyView(View view)
    {
        // Mended first: every step below measures from the camera, and would ask for this reset again.
        var rig = CameraHelper.Instance;
        if (!rig.MainCameraContainerTransform.Position.IsValid)
            rig.MainCameraContainerTransform.SetPose(view.Position, view.Container);

        TargetManager.Instance.Target.Init();
        TargetManager.Instance.SetToDefaultView();
        ViewCenterManager.Instance.InitiateResetCamera(useLerp: false, view.Position);
        rig.SetCameraContainerRotation(view.Container);
        rig.SetRotation(view.Camera);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    /// <summary>
    /// A value type: each with expression makes a copy, so changing one slot cannot alter the
    /// other.
    /// </summary>
    private readonly record struct View(Vector3 Position, Quaternion Container, Quaternion Camera);
}
