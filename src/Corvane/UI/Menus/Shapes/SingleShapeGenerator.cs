/*
 * Shows the current shape of the family that ShapesFamiliesManager tracks, in a container of its
 * own. A step moves that manager first, then UpdateUI swaps the shape and the arrows follow.
 */
namespace Corvane.UI.Menus.Shapes;

/// <summary>Shows one shape of a family, and steps through the family.</summary>
public sealed class SingleShapeGenerator
{
    private SceneObject? shape;
    /// <summary>
    /// The type of the shape on show, needed to return it to the right pool.
    /// </summary>
    private PrefabType prefabType;

    public static SingleShapeGenerator Instance => field ??= new();

    private static InGameManagerMB Game => ScenesManager.Instance.InGameManagerMB;
    private static ShapesFamiliesManager Families => ShapesFamiliesManager.Instance;

    public bool IsPreviousShapeVisible() => !Families.IsFirstShape();

    public bool IsNextShapeVisible() => !Families.IsLastShape();

    public void UpdateUI()
    {
        // Recycles the old shape while prefabType still names it; the next line overwrites the
        // type.
        if (shape.Exists())
            GOPooler.Instance.Recycle(shape, prefabType);
        prefabType = Families.GetPrefabType();
        shape = ShapesGenerator.CreateShape(prefabType, Game.SingleShapeContainerTransform);
        ColorPrefabsExecutor.UpdatePrefabColor(shape, ColorPrefabsExecutor.SelectionType.Selected);
        UpdateButtonsVisibility();
    }

    public void ShowPreviousShape() => Step(Families.PreviousShape);

    public void ShowNextShape() => Step(Families.NextShape);

    public void UpdateButtonsVisibility()
    {
        Game.GameSceneButtonsMB.PreviousShapeButtonGO.SetActive(IsPreviousShapeVisible());
        Game.GameSceneButtonsMB.NextShapeButtonGO.SetActive(IsNextShapeVisible());
    }

    public void UpdateAngleAndScale()
    {
        // Does nothing until UpdateUI has made a shape.
        if (shape.Exists())
            ShapesGenerator.Pose(shape.Transform, PrefabsManager.Instance.GetPrefab(prefabType));
    }

    private void Step(Action move)
    {
        move();
        UpdateUI();
        // Runs the same action as a click on a shape in the rows, with the type that UpdateUI has
        // just stored.
        ShapesButtonsGeneratorMB.PrefabButtonAction(prefabType);
    }
}
