namespace Corvane.ToolModes.Create;

/// <summary>The half-transparent preview of the next element, its target on the screen, and the create press.</summary>
public sealed partial class CreateModeTransparentElementManager
{
    private const float PreviewAlpha = 0.7f;
    private const float HiddenAfterPress = 0.4f;
    private const float PauseBetweenModels = 1;
    private const float NearCharacter = 1;
    private const float TallPreview = 1.3f;
    private const float AimLowering = 0.4f;
    private static readonly Vector2 BesideCharacter = new(1.12f, 1.1f);

    private float timeFromWhenItCanBeVisible;
    private float previousPressTime = float.NegativeInfinity;
    private Color? newColor;

    public static CreateModeTransparentElementManager Instance => field ??= new();

    public bool IsReallyCreatingFromButton { get; private set; }
    public SceneObject? TransparentElementGO { get; private set; }
    public PrefabType PrefabType { get; private set; } = PrefabType.Cube;
    public Vector2 TargetedScreenPosition { get; set; } = Screen.Size / 2;

    /// <summary>Whether new elements stand along the normal of the touched surface.</summary>
    public bool IsTangentMode { get; private set; } = true;

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    private static ParametersValuesManager Values => ParametersValuesManager.Instance;

    /// <summary>The local scale that gives the current shape the chosen size.</summary>
    public static Vector3 GetInstantiationSize()
    {
        var prefab = PrefabsManager.Instance.GetCurrentPrefab();
        var size = Values.GetStandardSizeValue();
        // As on the element that it shows: a ring, a capsule or a roof is not measured on its mesh.
        return prefab.IsSpecialSized ? size / Constants.DefaultShapeSizeOnAnyDimension : size / prefab.Scale;
    }

    public bool HasTransparentModel() => TransparentElementGO.Exists();

    public bool IsModel() => PrefabType == PrefabType.CreatedModel;

    public bool IsVisible() => GameTime.Now > timeFromWhenItCanBeVisible;

    public void ShowSoon() => timeFromWhenItCanBeVisible = GameTime.Now + Game.ShowAgainTransparentShapeDelay;

    public void HideForSomeTime() => timeFromWhenItCanBeVisible = GameTime.Now + HiddenAfterPress;

    public Vector3 GetSize() => IsModel() ? modelSize : Values.GetStandardSizeValue();

    public Vector3 GetGoPosition() => TransparentElementGO?.Transform.Position ?? Vector3.Zero;

    public void UpdateGoAngle(Quaternion quaternion) => TransparentElementGO?.Transform.Rotation = quaternion;

    public void UpdateTargetPosition(Vector2 click2D)
    {
        TargetedScreenPosition = click2D;
        Game.UpdateTargetIconPosition(click2D);
    }

    public void InitTargetPositionNearScreenCenter(bool shouldShift) =>
        UpdateTargetPosition(Screen.Size / 2 * (shouldShift ? BesideCharacter : Vector2.One));

    public void SwitchTangentAngleType()
    {
        SoundsController.Instance.PlayClickSound();
        SetTangent(!IsTangentMode);
        InfoManager.Instance.SetTangentTypeInfo(IsTangentMode);
    }

    public void SetTangentTrue() => SetTangent(true);

    public void SetTangentFalse() => SetTangent(false);

    public void SetTangent(bool isTangent)
    {
        IsTangentMode = isTangent;
        Game.TangentImage.Icon = isTangent ? Icon.AngleAcute : Icon.AngleRight;
    }

    public void UpdateShapeSize()
    {
        if (Values.GetCurrentPrefabType() != PrefabType.CreatedModel)
            TransparentElementGO?.Transform.LocalScale = GetInstantiationSize();
    }

    public void UpdateColor(Color color, bool useRealColor)
    {
        newColor = color;
        UpdateColor(useRealColor, useNewColor: true);
    }

    public void UpdateColor(bool useRealColor, bool useNewColor)
    {
        if (IsModel() || !HasTransparentModel())
            return;

        var color = (useNewColor ? newColor : null) ?? Values.GetColorValue();
        Paint(MarkerBeingAddedColor() ?? (useRealColor ? color : color.WithAlpha(PreviewAlpha)));
    }

    /// <summary>
    /// A material's alpha counts only once it is drawn see-through: written alone, it left the preview solid, and a
    /// marker's preview near the camera hid the view behind one flat colour.
    /// </summary>
    private void Paint(Color color)
    {
        ColorHelpers.SetColor(TransparentElementGO, color);
        RenderingModeSetter.SetTransparencyMode(TransparentElementGO!, color.A);
    }

    /// <summary>
    /// A race track's marker shows in its own colour from the start, as it will stand: the colour of the next
    /// ordinary shape, which changes as shapes are made, would make one kind of marker look like another.
    /// </summary>
    private static Color? MarkerBeingAddedColor()
    {
        var adders = TrackVisualsAdders.Instance;
        return GamesManager.Instance.IsRacingGame && (adders.IsPreparingToAddAVisual || adders.IsAddingVisuals)
            ? TrackVisualsAdders.GetColor(adders.CategoryTypeToSetAfterInstantiation)
            : null;
    }

    public void ReallyCreateElement()
    {
        if (
            Values.GetCurrentPrefabType() == PrefabType.CreatedModel
            && GameTime.Now - previousPressTime < PauseBetweenModels
        )
            return;

        previousPressTime = GameTime.Now;
        HideForSomeTime();
        IsReallyCreatingFromButton = true;
        try
        {
            CreateElementsFactory.Instance.CreateCreateElementCommand(TargetedScreenPosition, false);
        }
        finally
        {
            IsReallyCreatingFromButton = false;
        }
    }

    /// <summary>Moves the preview to its target; returns false when there is no preview.</summary>
    public bool UpdateTransparentElement()
    {
        if (ScreenshotButtonsHandler.IsTakingScreenShot)
            return true;
        if (!TransparentElementGO.Exists())
            return false;

        var preview = TransparentElementGO;
        preview.SetActive(IsVisible());
        if (!IsVisible())
            return true;

        if (!CreateLineExecutor.IsCreating && !DominoManager.Instance.IsDominoCreateMode())
            MoveToTarget(preview.Transform);
        SelectionRelatedUIsManager.Instance.HandleSelectionRelatedUIs();
        CreateModeRotationManager.Instance.UpdateAngle();
        if (!CharacterMovementsMB.IsJoystickDragged && !GunGenerator.IsCreatingGun)
            ForShootingCharacterPreparer.Instance.MaybeRotateTowardShotTarget(
                GetShotTarget(preview.Transform.Position)
            );
        return true;
    }

    private void MoveToTarget(Transform preview)
    {
        // The window may have shrunk since the target was set.
        if (!ScreenHelper.IsInScreen(TargetedScreenPosition.WithZ(1)))
            InitTargetPositionNearScreenCenter(shouldShift: false);

        if (
            InstantiationPositionGetter.Instance.GetInstantiationWorldPosition(TargetedScreenPosition, out var position)
        )
        {
            preview.Position = CreateLineExecutor.ShiftInstantiationPositionIfNeeded(position, PrefabType);
            // A marker's preview is seen through, as the marker is: the camera must not stand inside it.
            if (GamesManager.Instance.IsRacingGame && TrackVisualsAdders.Instance.IsAddingVisuals)
                MarkerBoxes.StepTheCameraOutOf(preview, PrefabsManager.Instance.GetCurrentPrefab().Scale);
        }
    }

    private Vector3 GetShotTarget(Vector3 previewPosition)
    {
        if (InstantiationPositionGetter.Instance.BestPoint is { HasCollided: true } point)
            return point.HitPosition;

        float height = GetSize().Y;
        bool towersOverCharacter =
            height > TallPreview
            && CharacterMovementsMB.HasCharacterController()
            && CharacterMovementsMB.GetCharacterPosition(out Vector3 character)
            && Vector3.Distance(previewPosition, character) < NearCharacter;
        return towersOverCharacter ? previewPosition + Vector3.Down * AimLowering * height : previewPosition;
    }
}
