/*
 * Swaps the shape object under a pose object while the pose object itself stays. ConvertPrefab
 * instantiates the new shape first, then either lets CreateModelPrefab place a model or fits the
 * single shape through UpdateTranform and destroys the old one. PutUnder and ApplySize are also
 * used by ObjectGenerator for new elements, in the same order: parent first, size second.
 */
namespace Corvane.Tools.Creation;

/// <summary>Changes the shape of an element, or of the aiming preview, keeping its pose, size and colour.</summary>
public sealed class PrefabConverter
{
    public static PrefabConverter Instance => field ??= new();

    /// <summary>Hangs a shape object squarely under its pose object.</summary>
    public static void PutUnder(SceneObject shape, Transform pose)
    {
        shape.Transform.SetParent(pose, keepWorldPose: false);
        shape.Transform.LocalPosition = Vector3.Zero;
        shape.Transform.LocalRotation = Quaternion.Identity;
    }

    /// <summary>False, with the scale left as it was, when the converted scale is not a number.</summary>
    public static bool ApplySize(
        SceneObject shape,
        Vector3 standardSize,
        PrefabType prefabType,
        string failure = "localScale is Nan "
    )
    {
        // Standard sizes are common to the prefab types, so the same size can give a different
        // local scale for each type.
        var scale = PrefabHelpers.ConvertStandardToNotStandardLocalScale(standardSize, prefabType);
        if (scale.IsValid)
            shape.Transform.LocalScale = scale;
        else
            Log.Error(failure + GeneratedElement.Describe(scale, "0.0"));
        return scale.IsValid;
    }

    /// <summary>Replaces <paramref name="gameObject2"/>, the shape under the pose object <paramref name="gameObject1"/>.</summary>
    public bool ConvertPrefab(
        Vector3 sourceStandardWorldScale,
        SceneObject gameObject1,
        ref SceneObject gameObject2,
        PrefabType prefabType,
        int elementId,
        GeneratedElement? element,
        bool mayNeedCollider
    )
    {
        // A null element is accepted only with the undefined id, as for the preview.
        if (elementId != Constants.UndefinedId && element is null)
            throw new ArgumentException("element null. gameObject: " + gameObject1.Name);
        var isModel = prefabType == PrefabType.CreatedModel;
        // Set before Instantiate, because the model's elements are made inside that call and need
        // their parent by then.
        if (isModel && element is not null)
            CreateModelPrefab.ParentId = element.ParentId;
        // On failure the old shape is still in place and the caller's reference is unchanged.
        if (
            !PrefabsManager.Instance.Instantiate(
                prefabType,
                mayNeedCollider,
                Constants.GeneratedElementLayerId,
                out var shape,
                true
            )
        )
            return false;

        if (isModel)
        {
            // For a model the old shape is hidden, not destroyed, and the caller's reference still
            // points to it.
            gameObject2.SetActive(false);
            CreateModelPrefab.UpdateTransform(
                gameObject1.Transform.Position,
                gameObject1.Transform.EulerAngles,
                sourceStandardWorldScale
            );
        }
        else
        {
            // Name, pose, size and colour are copied while the old shape still exists.
            shape.Name = gameObject2.Name;
            UpdateTranform(shape, gameObject1.Transform, sourceStandardWorldScale, prefabType);
            if (element is not null)
            {
                ColorAccessor.Instance.Set(shape, element.Color);
                // The alpha decides the rendering mode, which the new shape does not take from the
                // old one.
                RenderingModeSetter.SetTransparencyMode(shape, element.Color.A);
            }
            gameObject2.DestroyNow();
            // The caller's reference must move to the new shape, since the old object is now
            // destroyed.
            gameObject2 = shape;
        }

        // Renderers remembered from the old shape would no longer match what is under the pose.
        element?.ClearMeshRenderers();
        NewElementsOrientationComputer.Instance.ReComputationIsNeeded();
        TerrainBaker.Instance.RebakeNeeded();
        return true;
    }

    public void UpdateTranform(
        SceneObject instantiatedObject,
        Transform parentTransform,
        Vector3 standardSourceWorldScale,
        PrefabType prefabType
    )
    {
        PutUnder(instantiatedObject, parentTransform);
        // Special cases run only after a valid scale was applied, so they do not work from an
        // unconverted one.
        if (ApplySize(instantiatedObject, standardSourceWorldScale, prefabType))
            PrefabsManager.Instance.HandleSpecialCases(prefabType, instantiatedObject.Transform);
    }
}
