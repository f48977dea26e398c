namespace Corvane.ToolModes.Create;

// Making and removing the preview.
public sealed partial class CreateModeTransparentElementManager
{
    private List<GeneratedElement> modelElements = [];
    private Vector3 modelSize = Vector3.One;
    private SceneObject? forwardDirectionVisual;

    public bool IsCreatingTransparentElement { get; private set; }

    public void CreateTransparentElement()
    {
        if (TrackVisualsAdders.IsSwitchingMode || IsClearingTheScene())
            return;

        IsCreatingTransparentElement = true;
        try
        {
            var prefabType = Values.GetCurrentPrefabType();
            if (prefabType == PrefabType.CreatedModel && !IsOwnModelStillUsable())
            {
                PrefabsHelpers.InitToDefaultPrefab();
                prefabType = Values.GetCurrentPrefabType();
            }
            BuildPreview(prefabType);
        }
        finally
        {
            IsCreatingTransparentElement = false;
        }
    }

    // A full reset may enter a game's default mode before it clears the creation away, and puts the tools back after
    // that: a preview made then would be aimed at shapes that are going, and looked up, while a guided rebuild's model
    // loads, among that model's pieces, which hold none of them.
    private static bool IsClearingTheScene() =>
        OutOfGameActionsManager.Instance is { IsReinitializing: true, IsStarting: false };

    /// <summary>
    /// The player's own creation that serves as the shape may have been saved empty or damaged since it was chosen; the
    /// player is then told, as when choosing it, and gets the first shape back. One the player has deleted since is
    /// simply gone, and gives way without a word. A shipped model cannot change.
    /// </summary>
    private static bool IsOwnModelStillUsable() =>
        CreateModelPrefab.IsModel
        || !WasDeleted(CreateModelPrefab.ModelName)
            && PrefabsManager.Instance.CheckData(CreateModelPrefab.ModelName, false);

    private static bool WasDeleted(string name) =>
        !string.IsNullOrWhiteSpace(name)
        && !File.Exists(CreationFileNamesAccessor.GetCreationPath(name))
        && !File.Exists(CreationFileNamesAccessor.GetLegacyCreationPath(name));

    /// <summary>Takes a marker's direction object off the preview: the shape it shows is no marker any more.</summary>
    public void RemoveTrackVisual()
    {
        forwardDirectionVisual?.DestroyNow();
        forwardDirectionVisual = null;
    }

    public void RemoveTransparentElement()
    {
        RemoveTrackVisual();
        if (IsModel())
            CreateModeTransparentElementsManager.Discard(modelElements);
        else if (TransparentElementGO.Exists())
        {
            // Solid again, for the shape that its object will next serve.
            RenderingModeSetter.SetTransparencyMode(TransparentElementGO, BlendMode.Opaque);
            GOPooler.Instance.Recycle(TransparentElementGO, PrefabType);
        }

        modelElements = [];
        TransparentElementGO = null;
        CreateModeTransparentElementsManager.Instance.ClearTransparentElements();
    }

    /// <summary>Forgets the preview and any creation under way, whose element will never arrive.</summary>
    public void ClearInit()
    {
        CreateLineExecutor.ResetIsCreating();
        if (TransparentElementGO is not null)
            RemoveTransparentElement();
    }

    /// <summary>
    /// Makes the preview follow a new shape, and the size of the next creation with it. The size belongs to the
    /// preview's shape, or without a preview to <paramref name="previousPrefabType"/>; it is carried over to the new
    /// shape whether or not a preview is shown, so that going back to a shape gives back its size. A caller that has
    /// just set the size for the new shape asks to keep it (<paramref name="keepsSize"/>).
    /// </summary>
    public void UpdatePrefabType(
        PrefabType newPrefabType,
        bool shouldCreateTransparentElement,
        PrefabType previousPrefabType,
        bool keepsSize = false
    )
    {
        var hasPreview = HasTransparentModel();
        var replacesPreview = hasPreview && (newPrefabType == PrefabType.CreatedModel || newPrefabType != PrefabType);
        var sizeShape = hasPreview ? PrefabType : previousPrefabType;
        if (!keepsSize && (replacesPreview || (!hasPreview && sizeShape != newPrefabType)))
        {
            Values.SaveStandardSizeInParams(ConversionSizeComputer.ComputeNewSize(sizeShape, newPrefabType));
            PrecisionPanelMB.Instance.UpdateSize();
        }
        if (replacesPreview)
            RemoveTransparentElement();

        if (shouldCreateTransparentElement)
            CreateTransparentElement();
    }

    public void ComputeSize()
    {
        if (modelElements is not [var main, ..])
            return;
        ExtremityComputer.SetTopParentElement(main);
        if (
            ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePosition(
                main.Id,
                true,
                out var size,
                out _,
                forceToIncludeChildren: true
            )
        )
            modelSize = size;
    }

    private void BuildPreview(PrefabType prefabType)
    {
        bool isTrackVisual = TrackVisualsAdders.Instance.IsPreparingToAddAVisual;
        if (
            HasTransparentModel()
            && (isTrackVisual || prefabType == PrefabType.CreatedModel || prefabType != PrefabType)
        )
            RemoveTransparentElement();

        PrefabType = prefabType;
        if (HasTransparentModel() || DominoManager.Instance.IsDominoCreateMode())
            return;

        TransparentElementGO = IsModel()
            ? CreateTransparentModel()
            : GOPooler.Instance.GetGameObject(prefabType, Constants.UIButtonsLayerId, true);
        if (TransparentElementGO is not { } preview)
        {
            Log.Error("go is null");
            return;
        }

        preview.Name = Constants.CreationHelperName;
        preview.Transform.SetParent(TransformHelper.Instance.ThreeDTransform);
        UpdateTargetPosition(TargetedScreenPosition);
        BestConnectingPointGetter.Instance.GetBestPoint(TargetedScreenPosition);
        UpdateShapeSize();
        UpdateTransparentElement();
        CreateModeRotationManager.Instance.UpdateAngle();
        UpdateColor(useRealColor: false, useNewColor: true);
        if (isTrackVisual)
            forwardDirectionVisual = TrackVisualsPrefabsInstantiator.InstantiateVisualPrefab(
                preview.Transform,
                TrackVisualsDefinition.GetVisualType(TrackVisualsAdders.Instance.CategoryTypeToSetAfterInstantiation)
            );
    }

    private SceneObject? CreateTransparentModel()
    {
        // What the target last lay on may have been deleted since.
        InstantiationPositionGetter.Instance.ReinitParentId();
        var registry = GeneratedElementsManager.Instance;
        if (
            GOPooler.Instance.GetGameObject(PrefabType.CreatedModel, Constants.UIButtonsLayerId, false) is not { } model
        )
            return Fail("CreateTransparentModel not instantiated");
        if (!TouchedObjectHelper.Parse(model.Name, out int mainId, false))
            return Fail($"CreateTransparentModel parse error for {model.Name}");
        if (!registry.ExistElement(mainId) || !registry.GetSelfAndAllSubElements(out modelElements, mainId))
            return Fail($"modelMainElementId {mainId} does not exist");

        ComputeSize();
        foreach (var element in modelElements)
        {
            element.SetColor(element.Color.WithAlpha(MathF.Min(element.Color.A, PreviewAlpha)));
            element.GameObject1.Layer = Constants.UIButtonsLayerId;
            GameObjectHelper.SetLayerOnObjectAndSubObjects(element.GameObject2, Constants.UIButtonsLayerId);
            element.IsADuplicate = true;
            element.SetAsNonSavable();
        }

        return model;
    }

    private static SceneObject? Fail(string error)
    {
        Log.Error(error);
        return null;
    }
}
