namespace Corvane.Cameras.Targeting;

/// <summary>The point that the editor's camera turns around, with the markers that show it.</summary>
public sealed class Target : BaseBehaviour
{
    private const float WorldHeight = 1.125f;
    private const float HeightAboveGrid = 0.9f;

    private static Vector3? defaultPosition;

    private Vector3 savedPosition;
    private Quaternion savedQuaternion;

    /// <summary>Where the target goes when the view is reset.</summary>
    public static Vector3 CurrentInitWorldPosition
    {
        get => defaultPosition ??= GetInitWorldPosition();
        set => defaultPosition = value;
    }

    public SceneObject TargetCenter { get; set; } = null!;

    /// <summary>Marks the place to which the player sent a character.</summary>
    public SceneObject DestinationTargetGO { get; set; } = null!;

    private static WorkshopToWorldSwitchGridManager Grid => WorkshopToWorldSwitchGridManager.Instance;

    public static Vector3 GetInitWorldPosition() =>
        Grid.IsIn3DWorld ? Vector3.Up * WorldHeight : Grid.GridWorldPosition + Vector3.Up * HeightAboveGrid;

    public static Vector3 GetCurrentInitWorldPosition() => CurrentInitWorldPosition;

    public static void ResetDefaultTargetPosition() => CurrentInitWorldPosition = GetInitWorldPosition();

    public void UpdateDefaultTargetPosition() => CurrentInitWorldPosition = Transform.Position;

    public void Init()
    {
        Transform.SetPose(CurrentInitWorldPosition, Grid.GridAngle);
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    public void Init(TargetData targetData, FileVersion fileVersion)
    {
        if (Vector3Helpers.IsNan(targetData.Position))
        {
            Log.Error(
                $"Init from target: targetData position is Nan {GraphicObjectsToString.VectorToString(targetData.Position, "0.0")}"
            );
            return;
        }

        Transform.SetPose(
            DataUpdaterBasedOnFileVersion.ComputePosition(targetData.Position, fileVersion),
            Quaternion.Identity
        );
        TargetManager.Instance.SetTargetedElementId(targetData.TargetedElementId);
        CurrentInitWorldPosition = targetData.InitWorldPosition.IsValid
            ? targetData.InitWorldPosition
            : GetInitWorldPosition();
    }

    /// <summary>Keeps the target's pose while a help animation borrows the view.</summary>
    public void SaveAndInit()
    {
        savedPosition = Vector3Helpers.Checked(Transform.Position, "gameObject.transform.position");
        if (CameraChecks.LogIfNan(Transform.Rotation, "SaveAndInit: rotation"))
            return;
        savedQuaternion = Transform.Rotation;
        Init();
    }

    public void Restore()
    {
        Transform.Position = savedPosition;
        Transform.Rotation = savedQuaternion;
        TargetManager.Instance.UpdateTargetCenter3DUISize();
    }

    // The camera often glides to a new view after the target has been placed, as when the dominos camera follows a
    // domino far away: sized only then, the marker kept the size of the view that the camera left.
    protected override void LateUpdate()
    {
        if (TargetCenter.IsActiveInHierarchy)
            TargetManager.Instance.UpdateTargetCenter3DUISize();
    }
}
