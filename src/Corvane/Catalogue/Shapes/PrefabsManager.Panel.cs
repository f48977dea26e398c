/*
 * Ties the catalogue's entries to the shapes panel, where a scene object and a button stand for
 * each shape. Callers name a shape by its PrefabType and the lookup goes through GetPrefab, so
 * Undefined or an unregistered type throws. A registered shape whose panel object is missing gives
 * null or false instead.
 */
namespace Corvane.Catalogue.Shapes;

public sealed partial class PrefabsManager
{
    public ShapesCameraDragger? ShapesCameraDragger =>
        ScenesManager.Instance.InGameManagerMB.GameSceneButtonsMB.ShapesCameraDragger;

    public void SetShapeGO(PrefabType prefabType, SceneObject shape) => GetPrefab(prefabType).SetShapeGO(shape);

    public SceneObject? GetShapeGO(PrefabType prefabType)
    {
        var shape = GetPrefab(prefabType).GameObject;
        if (shape.Exists())
            return shape;
        // The caller gets null either way; a missing object counts as an error only while no
        // animation plays.
        if (!AnimationPlayer.Instance.IsPlaying)
            Log.Error($"Unexpected GO is null for {prefabType}");
        return null;
    }

    /// <summary>Where the shapes panel shows a shape, as a fraction of the screen.</summary>
    public bool GetShapeNormalizedPosition(PrefabType prefabType, out Vector2 normalizedPosition)
    {
        normalizedPosition = Vector2.Zero;
        if (GetShapeGO(prefabType) is not { } shape || ShapesCameraDragger is not { } dragger)
            return false;
        var screenPoint = dragger.ToScreen(shape.Transform.Position);
        normalizedPosition = Vector2Helpers.ConvertScreenPositionToViewPortPosition(screenPoint, true, "");
        return true;
    }

    public void UncolorButtons()
    {
        foreach (var prefab in Shapes.Values)
            ButtonHelpers.Instance.Uncolor(prefab.Button);
    }

    public void ColorCurrentButton(bool isSelected) =>
        ButtonHelpers.Instance.ColorSelectedUnselected(
            GetCurrentPrefab().Button,
            isSelected,
            Constants.SelectedButtonColor
        );

    /// <summary>Visits the shapes that stand on the lines of the shapes panel, in display order.</summary>
    public void ExectuteOnEachPrefab(IPrefabExecutor executor)
    {
        // A type that stands on two lines is visited twice, and an unregistered one makes
        // GetPrefab throw, which ends the visit midway.
        foreach (var prefabType in ShapesOrganizer.PrefabsLines.SelectMany(line => line))
            executor.Execute(GetPrefab(prefabType));
    }
}
