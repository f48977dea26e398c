/*
 * Stores an element's size, colour, kinematic type and prefab type, and carries changes through to
 * its scene objects. Size and colour act on the shape, GameObject2, while movement goes through
 * the rigid body. Setting a property only stores the value, or for Color also notes the changed
 * look, so the scene follows only through the methods. SetPrefab is the longest path: it converts
 * the shape object, then either records the new type or hands the element's children to a created
 * model and removes the element.
 */
namespace Corvane.Model.Updaters;

/// <summary>Holds an element's size, colour, physical behaviour and shape, and applies a change of each to the scene.</summary>
public sealed class ParametersUpdater(GeneratedElement element)
{
    public Vector3 StandardWorldScale
    {
        get;
        set => field = Checked(value);
    }
    public Vector3 NotStandardLocalScale
    {
        get;
        set => field = Checked(value);
    }

    public Color Color
    {
        get;
        set
        {
            // The field is written before the note, so whatever reacts to the changed look reads
            // the new colour.
            field = value;
            element.NoteLookChanged();
        }
    }
    public KinematicType KinematicType { get; set; }
    public PrefabType PrefabType { get; set; } = PrefabType.Cube;
    public RigidBody? Rigidbody => KinematicHelpers.GetRigidbody(element);

    /// <summary>Scales a whole model evenly, by the growth of its width.</summary>
    public void UpdateGameObject1Scale(Vector3 newSizeStandardScale, Vector3 worldScalePreviousValue) =>
        element.GameObject1.Transform.LocalScale = new Vector3(newSizeStandardScale.X / worldScalePreviousValue.X);

    /// <summary>
    /// Derives the engine scale from the standard size for the given prefab type, then hands both
    /// to the overload that applies them.
    /// </summary>
    public void UpdateTransformScaleFromScales(Vector3 standardScale, PrefabType prefabType) =>
        UpdateTransformScaleFromScales(
            standardScale,
            PrefabHelpers.ConvertStandardToNotStandardLocalScale(standardScale, prefabType)
        );

    /// <summary>Resizes the element; its children stay where they are.</summary>
    public void UpdateTransformScaleFromScales(Vector3 standardScale, Vector3 notStandardLocalScale)
    {
        // A size close to zero on some axis is refused before anything is stored, so the element
        // keeps its earlier size and scale.
        if (SizeUpdater.IsFlat(standardScale))
        {
            Log.Error($"unexpected null value standardScale: {GeneratedElement.Describe(standardScale, "0.0000")}");
            return;
        }
        StandardWorldScale = standardScale;
        // The stored engine scale is the one after the minimum size is applied, so it can differ
        // from the argument. The transform gets this same stored value.
        NotStandardLocalScale = ParametersValuesManager.KeepMinimumSize(notStandardLocalScale);
        element.GameObject2.Transform.LocalScale = NotStandardLocalScale;
        PrefabsManager.Instance.HandleSpecialCases(PrefabType, element.GameObject2.Transform);
        // Runs last because the children's positions are recomputed against the new size.
        GEPositionHelpers.ResetChildrenPositionsFromRotationCenterWorldPositionAndRotationCenterShift(element);
    }

    /// <summary>Shows a colour, and keeps it when asked. Only an overlay that was set answers true.</summary>
    public bool SetColor(Color color, bool updateParameter = true, bool isOverlay = false)
    {
        if (!CanBePainted("At start of SetColor: e.GameObject2 is null"))
            return false;
        // This comes before the overlay branch, so an overlay that must not replace the element's
        // own colour needs updateParameter set to false.
        if (updateParameter)
            Color = color;
        // A colour that is shown but not kept bypasses the Color setter, so the change of look is
        // noted here too.
        element.NoteLookChanged();
        if (isOverlay)
            return OverlayColorAccessor.Instance.Set(element.GameObject2, color);

        // Only a real colour reaches the obstacle update; an overlay has already returned, and its
        // alpha does not affect where walkers can go.
        UpdateObstacle(element, color.A);
        ForeachMeshRenderers(renderer => ColorAccessor.Instance.Set(renderer, color));
        return false;
    }

    /// <summary>Shows an alpha, and keeps it when asked.</summary>
    public void SetTransparency(float transparency, bool reallyUpdate)
    {
        if (!CanBePainted("At start of SetTransparency: gameobject2 is null"))
            return;
        // Only the alpha is replaced. A colour with alpha 1 given 0.3 keeps its red, green and
        // blue and is stored with alpha 0.3.
        if (reallyUpdate)
            Color = Color.WithAlpha(transparency);
        element.SetTransparency2(transparency);
    }

    public void ResetToDefinedColor() => element.Highlighter.SetHighlight(HighlightType.NoHighlight);

    public void SetColorToSubElements(int elementId, Color color) =>
        ParentChildAccess.Instance.GetSubElements(elementId).ForEach(child => child.ShowColor(color));

    /// <summary>Walkers pass through what is mostly transparent.</summary>
    public static void UpdateObstacle(GeneratedElement element, float alpha)
    {
        // Nothing is updated while the game is starting, nor for an element that carries a
        // NavModifier.
        if (!GameController.IsStarting && !HasNavMeshModifier(element))
            NavMeshObstaclesManager.Instance.UpdateObstacleBasedOnTransparency(element, alpha);
    }

    public static bool HasNavMeshModifier(GeneratedElement element)
    {
        if (element.GameObject1.Exists())
            return element.GameObject1.Get<NavModifier>().Exists();
        Log.Error($"Unexpected element {element.id} does not have GameObject1");
        return false;
    }

    /// <summary>
    /// Answers whether the element has renderers after the call, not whether the action succeeded
    /// on them. An empty array is logged and gives false.
    /// </summary>
    public bool ForeachMeshRenderers(Action<MeshView> rendererFunc)
    {
        element.ExecuteOnMeshRenderer(rendererFunc);
        if (element.MeshRenderers.Length == 0)
            Log.Error("meshRenderers still null");
        return element.MeshRenderers.Length > 0;
    }

    /// <summary>Only fixed elements stay part of a model; any other is first set free.</summary>
    public void SetKinematic(KinematicType kinematicType)
    {
        // The parent is released while the old kinematic type is still stored; the new type and
        // the body's update follow. A Fix element keeps its parent.
        if (kinematicType != KinematicType.Fix && element.HasAParent())
            element.ParentGroup.ResetParentElement();
        KinematicType = kinematicType;
        // A domino put back to wait for the chain, by undo, stands as a new one does until the chain reaches it.
        if (kinematicType == KinematicType.FixToGravity)
            KinematicHelpers.WaitForReaction(element);
        else
            KinematicHelpers.UpdateRigidBody(element, false);
    }

    public void StopMovement()
    {
        // Removed and fixed elements are left alone. One without GameObject1 is discarded, and one
        // without a rigid body is left as it is.
        if (element.isRemoved || element.IsFix())
            return;
        if (!element.GameObject1.Exists())
            element.Discard("GameObject1 is null");
        else if (Rigidbody is { } body)
            body.Velocity = body.AngularVelocity = Vector3.Zero;
    }

    /// <summary>Gives the element another shape. A saved creation chosen as the shape takes the element's place.</summary>
    public void SetPrefab(
        PrefabType newPrefabType,
        bool changeValue = true,
        bool setTransparencyHighlight = true,
        string? modelName = null
    )
    {
        // The type is checked before the shape is touched, so a refused type throws with the
        // element unchanged.
        PrefabsManager.CheckPrefabThrowException(newPrefabType);
        // When conversion fails, neither the stored type nor the highlight changes.
        if (!ConvertShapeObject(newPrefabType))
            return;

        // With changeValue false, the shape is converted but PrefabType keeps its old value. A
        // created model does not set PrefabType either, since the element itself is about to be
        // removed.
        if (changeValue && newPrefabType == PrefabType.CreatedModel)
            GiveWayToCreatedModel(modelName);
        else if (changeValue)
            PrefabType = newPrefabType;
        if (setTransparencyHighlight)
            GeneratedElementHighlighter.SetTransparencyHighlight();
    }

    private bool ConvertShapeObject(PrefabType prefabType)
    {
        // Kept so that the scale can be put back if the conversion fails or the new shape is a
        // created model.
        var previousScale = NotStandardLocalScale;
        // Set before the conversion because the converter is given this element, which should
        // already carry the scale that fits the new shape.
        NotStandardLocalScale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(StandardWorldScale, prefabType);
        var shape = element.GameObject2;
        var converted = PrefabConverter.Instance.ConvertPrefab(
            StandardWorldScale,
            element.GameObject1,
            ref shape,
            prefabType,
            element.id,
            element,
            true
        );
        // The converter may replace the shape through the ref argument; the element takes the
        // replacement only on success.
        if (converted)
            element.GameObject2 = shape;
        // A created model leaves this element's own shape as it is, for undo to bring back.
        if (!converted || prefabType == PrefabType.CreatedModel)
            NotStandardLocalScale = previousScale;
        return converted;
    }

    private void GiveWayToCreatedModel(string? modelName)
    {
        var topId = CreateModelPrefab.LastFirstParentElementId;
        // If the model's top element is missing, the method stops before any change, so the
        // children keep their parent and the element is not removed.
        if (!GeneratedElementsManager.Instance.ExistElement(topId, true))
        {
            Log.Warning($"LastFirstParentElement element {topId} does not exist");
            return;
        }
        // The children move to the model's top element before this one is marked as removed, and
        // their branch is then recomputed from the scene under the new parent.
        element.ParentGroup.UpdateChildrenParentElement(topId);
        GEPositionHelpers.RecomputeBranchPositionsAndAnglesFromGameObjects(topId);
        ParametersValuesManager.Instance.ConvertParentGroupIdIfNeeded(element.id);
        element.SetElementAsRemoved();
        element.ModelName = modelName;
    }

    /// <summary>
    /// An element without a shape is logged as an error, while an invisible prefab is refused
    /// silently.
    /// </summary>
    private bool CanBePainted(string errorWithoutShape)
    {
        if (element.GameObject2.Exists())
            return !element.IsInvisiblePrefab;
        Log.Error(errorWithoutShape);
        return false;
    }

    /// <summary>
    /// Throws on NaN before a scale setter assigns its field, so the previous scale survives.
    /// </summary>
    private static Vector3 Checked(Vector3 value)
    {
        Vector3Helpers.ThrowIfNan(value, nameof(value));
        return value;
    }
}
