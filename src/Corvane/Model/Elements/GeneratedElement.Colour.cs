namespace Corvane.Model.Elements;

// Colours, transparency, materials and shadows.
public sealed partial class GeneratedElement
{
    private const float FadedAlpha = 0.5f;

    private static readonly CategoryType[] skipShadowsAlso =
    [
        CategoryType.Walls,
        CategoryType.RoofParts,
        CategoryType.Doors,
        CategoryType.Windows,
        CategoryType.Floors,
        CategoryType.Stairs,
    ];
    private static readonly TransparencyAccessor transparencyAccessor = new();
    private static ErrorOnce missingMeshError;

    private MeshView[]? meshRenderers;
    private Material? normalMaterial;

    /// <summary>The element's own colour; setting it does not repaint the scene.</summary>
    public Color Color
    {
        get;
        set
        {
            field = value;
            NoteLookChanged();
        }
    }
    public Color OriginalColor
    {
        get => memory?.OriginalColor ?? default;
        set => Kept.OriginalColor = value;
    }
    public Color NewColor
    {
        get => memory?.NewColor ?? default;
        set => Kept.NewColor = value;
    }
    public Color OriginalColor0
    {
        get => memory?.OriginalColor0 ?? default;
        set => Kept.OriginalColor0 = value;
    }
    public Color NewColor2
    {
        get => memory?.NewColor2 ?? default;
        set => Kept.NewColor2 = value;
    }

    /// <summary>Whether the element has reached its goal in the colour game or in a puzzle.</summary>
    public bool IsDone
    {
        get => Has(States.Done);
        set => Mark(States.Done, value);
    }

    /// <summary>The views that draw the shape: the shape object's own, or else all those below it.</summary>
    internal MeshView[] MeshRenderers
    {
        get
        {
            if (meshRenderers is null)
                DefineMeshes();
            return meshRenderers ?? [];
        }
    }

    public void SetColor(Color color, bool force = false)
    {
        if (!force && ColorHelpers.EqualsValues(Color, color, true))
            return;
        Color = color;
        Show(color);
    }

    /// <summary>Shows a colour for a while without making it the element's own, which a save keeps.</summary>
    public void ShowColor(Color color) => Show(color);

    /// <summary>
    /// Paints a colour on each view of the shape, and keeps it when asked. Only an overlay that was set answers true.
    /// </summary>
    public bool PaintColor(Color color, bool updateParameter = true, bool isOverlay = false)
    {
        if (!CanBePainted("At start of SetColor: e.GameObject2 is null"))
            return false;
        if (updateParameter)
            Color = color;
        NoteLookChanged();
        if (isOverlay)
            return OverlayColorAccessor.Instance.Set(GameObject2, color);

        UpdateObstacle(color.A);
        ForeachMeshRenderers(renderer => ColorAccessor.Instance.Set(renderer, color));
        return false;
    }

    public void ResetToDefinedColor() => Highlighter.SetHighlight(HighlightType.NoHighlight);

    public void SetColorToSubElements(int elementId, Color color) =>
        ParentChildAccess.Instance.GetSubElements(elementId).ForEach(child => child.ShowColor(color));

    public bool ForeachMeshRenderers(Action<MeshView> rendererFunc)
    {
        ExecuteOnMeshRenderer(rendererFunc);
        if (MeshRenderers.Length == 0)
            Log.Error("meshRenderers still null");
        return MeshRenderers.Length > 0;
    }

    public void StoreOriginalColor() => OriginalColor = Color;

    public void StoreNewColor() => NewColor = Color;

    public void StoreOriginalColor0() => OriginalColor0 = Color;

    public void StoreNewColor2() => NewColor2 = Color;

    public void SetOriginalColor() => SetColor(OriginalColor);

    public void SetOriginal() => SetOriginalColor();

    public void SetNewColor() => SetColor(NewColor);

    public void RestoreOriginalColor0() => Show(OriginalColor0);

    public void RestoreNewColor2() => Show(NewColor2);

    public void SetGO2ToOpaque()
    {
        if (PrefabType != PrefabType.Invisible)
            Show(Color);
    }

    public void SetAsDone() => IsDone = true;

    public void ResetIsDone() => IsDone = false;

    public bool IsOriginalColor() => Vector4.DistanceSquared(Color.ToVector(), OriginalColor.ToVector()) < 1e-10f;

    public void UpdateIsDoneBasedOnColor() => IsDone = IsOriginalColor();

    /// <summary>Fades the element, or shows it with its own alpha again. Its colour is kept.</summary>
    public void SetTransparency(bool shouldBeTransparent)
    {
        if (GameObject2.Exists())
            ShowAlpha(shouldBeTransparent ? MathF.Min(Color.A, FadedAlpha) : Color.A, false);
        else
            Discard($"At start of SetTransparency of element {id} : gameobject2 is null");
    }

    /// <summary>Shows the element as an overlay of its own colour with this alpha.</summary>
    public bool SetTransparency(float alpha) =>
        PaintColor(Color.WithAlpha(alpha), updateParameter: false, isOverlay: true);

    /// <summary>Shows an alpha, and keeps it when asked.</summary>
    public void ShowAlpha(float transparency, bool reallyUpdate)
    {
        if (!CanBePainted("At start of SetTransparency: gameobject2 is null"))
            return;
        if (reallyUpdate)
            Color = Color.WithAlpha(transparency);
        SetTransparency2(transparency);
    }

    /// <summary>Gives every material of the shape this alpha.</summary>
    public void SetTransparency2(float transparency)
    {
        foreach (var renderer in MeshRenderers)
            transparencyAccessor.Set(renderer, transparency);
        NoteLookChanged();
    }

    public bool IsMainlyTransparent() =>
        !IsADuplicate
        && (IsInvisiblePrefabAndHasChildren() ? GetColorOfFirstNotInvisibleChild() : Color).A
            < Constants.MainlyTransparentAlphaLimit;

    public Color GetColorOfFirstNotInvisibleChild()
    {
        var current = GetFirstChild() ?? this;
        for (var depth = 0; depth < Constants.MaxTreeHierarchySubLevelsNumber; depth++)
        {
            if (!current.IsInvisiblePrefab || current.Children.FirstActive is not { } child)
                break;
            current = child;
        }
        return current.Color;
    }

    public void SetRedOverlayMaterial()
    {
        var overlay = ScenesManager.Instance.InGameManagerMB.RedOverlay;
        foreach (var renderer in MeshRenderers)
        {
            // A second call must not take the overlay for the element's own material.
            normalMaterial ??= renderer.Material;
            renderer.Material = overlay.Clone();
        }
    }

    /// <summary>Notes the element's own look, which <see cref="ResetMaterial"/> gives back once an overlay is over.</summary>
    public void KeepOwnMaterial()
    {
        foreach (var renderer in MeshRenderers)
            normalMaterial ??= renderer.Material;
    }

    public void ResetMaterial()
    {
        if (normalMaterial is null)
            return;
        foreach (var renderer in MeshRenderers)
            renderer.Material = normalMaterial;
        normalMaterial = null;
        NoteLookChanged();
    }

    public void DefineMeshes()
    {
        if (!GameObject2.Exists())
            missingMeshError.Report("Unexpected null GameObject2");
        else
            meshRenderers = GameObject2.Get<MeshView>() is { } own
                ? [own]
                : [.. GameObject2.GetAllInChildren<MeshView>(true)];
    }

    public void ClearMeshRenderers()
    {
        meshRenderers = null;
        NoteLookChanged();
    }

    public void ExecuteOnMeshRenderer(Action<MeshView> action) => Array.ForEach(MeshRenderers, action);

    public void EnableDisable(bool enable) => ExecuteOnMeshRenderer(renderer => renderer.Enabled = enable);

    public void DestroyMeshRenderer(SceneObject go)
    {
        go.Get<MeshView>()?.DestroyNow();
        ClearMeshRenderers();
    }

    public void UpdateShadows(bool forceUseShadows = false, bool maybeBuilding = true)
    {
        if (IsInvisiblePrefab || isRemoved)
            return;
        if (SkipShadow(forceUseShadows, maybeBuilding))
            UnsetShadows();
        else
            SetShadows();
    }

    /// <summary>Buildings go without shadows, which would darken their rooms. A floor does not make a vehicle one.</summary>
    public bool SkipShadow(bool forceUseShadows, bool maybeBuilding)
    {
        if (forceUseShadows || IsUserGuidedElement || IsHelpElement || AnimationInitializer.IsLoadingInitialState)
            return false;
        return Registry.ExistElement(id, true)
            && (skipShadowsAlso.Contains(CategoryType) || (maybeBuilding && IsPartOfABuilding() && !IsAVehicle()));
    }

    public void SetShadows() =>
        ExecuteOnMeshRenderer(renderer => renderer.CastsShadows = renderer.ReceivesShadows = true);

    public void UnsetShadows() =>
        ExecuteOnMeshRenderer(renderer => renderer.CastsShadows = renderer.ReceivesShadows = false);

    public void UpdateShadowsOfElementAndAllSubElements() => UpdateShadowsOfElementAndAllSubElements(this);

    public static void UpdateShadowsOfElementAndAllSubElements(GeneratedElement element) =>
        Registry.ExecuteOnSelfAndAllSubElements(element.id, each => each.UpdateShadows(false, true));

    public static void UpdateShadows(IEnumerable<GeneratedElement> elements)
    {
        foreach (var element in elements)
            element.UpdateShadows(false, true);
    }

    /// <summary>Has the next selection highlight look at this element again. Call it after painting its materials directly.</summary>
    public void NoteLookChanged() => Set?.Fader.Invalidate(this);

    private void Show(Color color)
    {
        ColorAccessor.Instance.Set(GameObject2, color);
        NoteLookChanged();
    }

    private bool CanBePainted(string errorWithoutShape)
    {
        if (GameObject2.Exists())
            return !IsInvisiblePrefab;
        Log.Error(errorWithoutShape);
        return false;
    }

    // Walkers pass through what is mostly transparent.
    private void UpdateObstacle(float alpha)
    {
        if (!GameController.IsStarting && !HasNavMeshModifier())
            NavMeshObstaclesManager.Instance.UpdateObstacleBasedOnTransparency(this, alpha);
    }

    private bool HasNavMeshModifier()
    {
        if (GameObject1.Exists())
            return GameObject1.Get<NavModifier>().Exists();
        Log.Error($"Unexpected element {id} does not have GameObject1");
        return false;
    }
}
