/*
 * Keeps the angle for the next element in the WorldAngle of a helper element, which
 * GetOrCreateHelper makes when first needed. The RotateTarget methods pass that helper to the
 * 90-degree turner, while UpdateAngle without arguments turns the visible preview. Beside the
 * helper, quarterTurns counts turn requests per axis and decides whether the reset button shows. A
 * reset clears the counts and, if there is a helper, puts it back to the shape's initial angle.
 * ClearRotationHelperElement recycles the helper, and a later GetAngle or turn can build a new
 * one.
 */
namespace Corvane.ToolModes.Create;

/// <summary>The angle of new elements, held by an invisible element so that the usual rotation tools can turn it.</summary>
public sealed class CreateModeRotationManager
{
    private const float HelperSize = 0.001f;
    private const float ResetSoundAngle = 45;

    /// <summary>
    /// Holds an entry only for an axis turned since the last reset; the counts grow past 4 and are
    /// not wrapped.
    /// </summary>
    private readonly Dictionary<DimensionType, int> quarterTurns = [];
    private GeneratedElement? rotationHelperElement;

    public static CreateModeRotationManager Instance => field ??= new();

    /// <summary>True while a quarter turn is being started.</summary>
    public bool IsRotatingTarget { get; private set; }

    private static CreateModeTransparentElementManager Preview => CreateModeTransparentElementManager.Instance;
    private static Rotations90MB Turner => SceneParts.Get<Rotations90MB>();

    /// <summary>Models keep their own orientation; shapes start half a turn round.</summary>
    public static Quaternion GetInitialAngle(PrefabType prefabTypeToSet) =>
        prefabTypeToSet == PrefabType.CreatedModel ? Quaternion.Identity : Quaternion.FromEuler(0, 180, 0);

    public static int CreateInvisibleElement(bool addInList, out GeneratedElement? element) =>
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Invisible,
            Constants.TrunkId,
            Constants.FirstElementPosition,
            Quaternion.Identity,
            new Vector3(HelperSize),
            KinematicType.Fix,
            false,
            out element,
            checkInstanciationIsOk: false,
            isFakeElement: true,
            addInList,
            mayNeedCollider: false,
            maybeBuilding: false
        );

    public Quaternion GetInitialAngle() => GetInitialAngle(Preview.PrefabType);

    /// <summary>
    /// Creates the helper as a side effect, except while reinitialising or loading, when the
    /// identity is returned. The last expression is the fallback for a helper that could not be
    /// made.
    /// </summary>
    public Quaternion GetAngle()
    {
        if (OutOfGameActionsManager.Instance.IsReinitializing || DataLoader.Instance.IsLoading)
            return Quaternion.Identity;
        return GetOrCreateHelper()?.WorldAngle ?? CurvedLinesInstantiator.GetQuaternion() * GetInitialAngle();
    }

    /// <summary>Turns the preview to the creation angle.</summary>
    public void UpdateAngle()
    {
        if (!ScreenshotButtonsHandler.IsTakingScreenShot)
            Preview.UpdateGoAngle(CurvedLinesInstantiator.GetAngleNew());
    }

    /// <summary>
    /// Does nothing without a helper, and does not create one. The element's stored angle and its
    /// object's rotation are set together, because GetAngle and GetDimensionType read only the
    /// stored one.
    /// </summary>
    public void UpdateAngle(Quaternion rotation)
    {
        if (rotationHelperElement is null)
            return;

        rotationHelperElement.SetWorldAngle(rotation);
        rotationHelperElement.GameObject1.Transform.Rotation = rotation;
    }

    public void StopRotationIfRotatingAndUpdateAngle(Quaternion newAngle)
    {
        // A turn still running is ended first, as it could otherwise go on changing the helper
        // after the new angle is set.
        if (Turner.Is90Rotating)
            Turner.TerminateRotationAnimationDirectly();
        UpdateAngle(newAngle);
        ExecutorMB.Instance.ExecuteOnNextFrame(() => CreateObjectExecutor.UpdateIfCheckpoint());
    }

    public void RotateTargetX() => RotateTarget(DimensionType.X);

    public void RotateTargetY() => RotateTarget(DimensionType.Y);

    public void RotateTargetZ() => RotateTarget(DimensionType.Z);

    /// <summary>
    /// Four turns about X give one entry of 4, which is the default angle again; five do not. Once
    /// two axes have entries the answer is false until a reset, because turns about different axes
    /// do not commute and the counts alone cannot tell the final angle.
    /// </summary>
    public bool IsDefaultAngle() => quarterTurns.Count <= 1 && quarterTurns.Values.All(turns => turns % 4 == 0);

    public void ResetTargetRotationButtonAction()
    {
        SoundsController.Instance.PlayClickSound();
        ResetTargetRotation();
        InfoManager.Instance.SetResetTargetAngleInfo();
    }

    public void ResetTargetRotation()
    {
        ResetTargetRotation(Preview.PrefabType);
        HideResetCreationAngleButton();
    }

    /// <summary>
    /// Leaves the reset button as it is; the overload without arguments also hides it.
    /// </summary>
    public void ResetTargetRotation(PrefabType prefabTypeToSet)
    {
        // Cleared before the null check, so the counts restart even when there is no helper to
        // turn back.
        quarterTurns.Clear();
        if (rotationHelperElement is null)
            return;

        SoundsController.Instance.PlayRotationSound(ResetSoundAngle);
        StopRotationIfRotatingAndUpdateAngle(GetInitialAngle(prefabTypeToSet));
    }

    public void ShowHideResetCreationAngleButton(bool isVisible) =>
        InGameUIHandler.Instance.DisplayFromDictionary("ResetTargetRotationButton", isVisible);

    public void HideResetCreationAngleButton() => ShowHideResetCreationAngleButton(false);

    public void UpdateResetButtonVisibility() => ShowHideResetCreationAngleButton(!IsDefaultAngle());

    /// <summary>
    /// CreateLineExecutor.GetSizeOnY takes a model's height along this axis. After one quarter turn
    /// about X, a model of size 1, 2, 3 has its Z axis upright, so its height is 3 and no longer 2.
    /// </summary>
    public DimensionType GetDimensionTypeTowardWorldUp() => GetDimensionType(Vector3.Up);

    /// <summary>The axis of the next element that points most nearly along a direction.</summary>
    public DimensionType GetDimensionType(Vector3 orientationVector) =>
        rotationHelperElement is null
            ? DimensionType.Y
            : FromElementInstantiationPositionGetter.GetNearestAxis(
                rotationHelperElement.WorldAngle,
                orientationVector
            );

    public void ClearRotationHelperElement()
    {
        if (rotationHelperElement is not null)
            GOPooler.Instance.Recycle(rotationHelperElement);
        // Dropped along with the recycling, so that an object the pool may hand out again is not
        // turned from here.
        rotationHelperElement = null;
    }

    private GeneratedElement? GetOrCreateHelper()
    {
        if (rotationHelperElement is not null || OutOfGameActionsManager.Instance.IsReinitializing)
            return rotationHelperElement;

        // The field is still null here, so this only clears the counts and hides the button,
        // without sound or turning. A new helper thus starts with no turns counted.
        ResetTargetRotation();
        int id = CreateInvisibleElement(addInList: false, out var helper);
        if (helper is null)
        {
            Log.Error($"Unexpected rotationHelperElement is null for {id}");
            return null;
        }

        helper.GameObject1.Name = helper.GameObject2.Name = $"RotationHelper{id}";
        helper.GameObject1.Layer = helper.GameObject2.Layer = Constants.SpecificLayerId;
        KinematicHelpers.DestroyRigidBodies(helper);
        helper.Deactivate();
        helper.GameObject2.SetActive(false);
        helper.GameObject1.Transform.SetParent(TransformHelper.Instance.ThreeDTransform);
        helper.IsADuplicate = true;
        // Assigned before UpdateAngle, which returns without effect while the field is null.
        rotationHelperElement = helper;
        UpdateAngle(GetInitialAngle());
        return helper;
    }

    private void RotateTarget(DimensionType axis)
    {
        if (Preview.HasTransparentModel() && GetOrCreateHelper() is { } helper)
            StartQuarterTurn(helper, axis);
        // Counted after GetOrCreateHelper, since making the helper clears the counts and would
        // lose this turn.
        quarterTurns[axis] = quarterTurns.GetValueOrDefault(axis) + 1;
        UpdateResetButtonVisibility();
    }

    private void StartQuarterTurn(GeneratedElement helper, DimensionType axis)
    {
        // Covers only the start of the turn, not its animation, for which Turner.Is90Rotating is
        // the test. The finally clears it even if the start fails.
        IsRotatingTarget = true;
        try
        {
            InfoManager.Instance.SetRotateTarget90DegreesInfo();
            // During a running turn only the new axis is passed on; recording the start angle
            // again would take a half-turned one as the start.
            if (!Turner.Is90Rotating)
            {
                // Brought to the preview before the start position is recorded, since the helper
                // does not follow the preview by itself.
                helper.GameObject1.Transform.Position = Preview.GetGoPosition();
                helper.SetStartDragAngleAndPosition();
                NewElementsOrientationComputer.Instance.ShowDimensionAxis(helper, axis, showDimensions: false);
                Turner.SetInnerActor(new RotateCreationElementsExecutor(helper));
            }

            Turner.InitRotation90(axis);
        }
        finally
        {
            IsRotatingTarget = false;
        }
    }
}
