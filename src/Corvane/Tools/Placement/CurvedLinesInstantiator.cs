namespace Corvane.Tools.Placement;

/// <summary>Creates one element of the current shape at a touched point, turned to suit the surface there.</summary>
public class CurvedLinesInstantiator
{
    private static Quaternion previousQuaternion;

    public CurvedLineCurrentElement? CurrentObject { get; protected set; }

    private static GeneratedElementsManager Registry => GeneratedElementsManager.Instance;
    private static AnalyzedPoint? BestPoint => InstantiationPositionGetter.Instance.BestPoint;

    /// <summary>The player's quarter turns last for as long as the surface keeps its angle.</summary>
    public static Quaternion GetAngleNew()
    {
        if (DominoManager.Instance.IsDominoCreateMode())
            return DominoInstantiationAngleGetter.GetInstantiationAngle();
        // A rebuild's piece laid on its ghost stands as its ghost does, whatever turn the tool was left with.
        if (BestPoint is { HasHitUserGuideCurrentElement: true, IsUserGuideElement: true } onGhost)
            return GetGuideAngle(onGhost.TouchedElementId);
        var surfaceAngle = GetQuaternion();
        if (
            previousQuaternion != default
            && RotationsHelpers.QuaternionEquals(surfaceAngle, previousQuaternion, 0.001f)
        )
            return CreateModeRotationManager.Instance.GetAngle();
        previousQuaternion = surfaceAngle;
        CreateModeRotationManager.Instance.StopRotationIfRotatingAndUpdateAngle(surfaceAngle);
        return surfaceAngle;
    }

    public static bool UseTangent() =>
        CreateModeTransparentElementManager.Instance.IsTangentMode
        && BestPoint is { HasHitElement: true } or { HasHitFloor: true };

    /// <summary>The angle that stands an element on the touched surface.</summary>
    public static Quaternion GetQuaternion()
    {
        if (!UseTangent() || BestPoint is not { } point)
            return Quaternion.Identity;
        if (point is { HasHitElement: true, IsUserGuideElement: true })
            return GetGuideAngle(point.TouchedElementId);
        // The aim is the last one taken, and while the preview is hidden after a press it is not taken again: what it
        // touched may have gone since, deleted or cleared away with the creation, and then turns nothing.
        var touched = point.HasHitElement ? Registry.FindActive(point.TouchedElementId) : null;
        return Quaternion.LookRotation(point.HitNormal, touched?.GameObject2.Transform.Up ?? Vector3.Up)
            * Quaternion.FromEuler(90, 0, 0);
    }

    public static Quaternion GetAngle(int touchedElementId) =>
        Registry.ExpectActive(touchedElementId)?.WorldAngle ?? Quaternion.Identity;

    public bool InstantiateObject(Vector3 worldPosition, out int instantiatedId, out PrefabType prefabType)
    {
        if (BestPoint is null)
            throw new InvalidOperationException("no best point");
        prefabType = GetUsableShape();
        var parentId = DominoManager.Instance.IsDominoCreateMode()
            ? Constants.TrunkId
            : InstantiationPositionGetter.Instance.ParentId;
        var angle = GetAngleNew();
        Vector3Helpers.ThrowIfNan(angle, "angle");
        // A ring, a capsule or a roof is measured on a size of its own, not on its mesh: it takes the size as chosen.
        var size = PrefabsManager.Instance.GetPrefab(prefabType).IsSpecialSized
            ? ParametersValuesManager.Instance.GetStandardSizeValue()
            : CreateModeTransparentElementManager.GetInstantiationSize() * (prefabType == PrefabType.Plane ? 1 : 2);
        Vector3Helpers.ThrowIfNan(size, "localSize");

        var id = instantiatedId = ObjectGenerator.Instance.CreateGeneratedElement(
            prefabType,
            parentId,
            worldPosition,
            angle,
            size,
            OutOfGameActionsManager.Instance.GetKinematicType(),
            false,
            out _
        );
        if (id <= 0 || Registry.ExpectActive(id, $"Element {id} not found") is not { } element)
            return false;

        CreateObjectForCurvedLinesCommandFactory.Instance.CreateCreateObjectForCurvedLinesCommand(id);
        CurrentObject = new(element, worldPosition, angle);
        AimingObjectManager.Instance.ShiftAimPositionToTheRight(worldPosition);
        // The create button lays the element whole where the tool aims: there is nothing to drag after a press, and
        // the info line keeps the mode's own help.
        if (!CreateModeTransparentElementManager.Instance.IsReallyCreatingFromButton)
            InfoManager.Instance.SetToolInfo(ActionType.CreateFirstObjectGeneratedInLineMode);
        if (prefabType != PrefabType.CreatedModel)
            ColorPalletLastColorsManager.Instance.ColorWasUsed();
        element.UpdateShadowsOfElementAndAllSubElements();
        if (
            parentId > 0
            && Registry.ExpectActive(parentId, $"Unexpected parent {parentId} does not exist") is { } parent
        )
            KinematicHelpers.UpdateMass(parent, true);
        return true;
    }

    private static Quaternion GetGuideAngle(int id)
    {
        if (Registry.UserGuideElements.TryGetValue(id, out var guide))
            return guide.WorldAngle;
        Log.Error($"Unexpected user guide element {id} does not exist");
        return Quaternion.Identity;
    }

    private static PrefabType GetUsableShape()
    {
        var shape = ParametersValuesManager.Instance.GetCurrentPrefabType();
        if (shape != PrefabType.CreatedModel || CreateModelPrefab.IsDefined())
            return shape;
        Log.Error("Unexpected use of model, but model is not defined");
        PrefabsHelpers.SavePrefabTypeInParams(PrefabType.Cube, false, false, false, false, false);
        return PrefabType.Cube;
    }
}
