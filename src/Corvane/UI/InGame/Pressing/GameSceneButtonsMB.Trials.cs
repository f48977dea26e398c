/*
 * Lets a developer try out rotations and materials on the elements of the running scene. The angle
 * hooks work as a pair on the element numbered TestedElementId: SaveTestedAngle keeps its rotation
 * and TestAndCompareSavedAngle logs how the present one compares. The material hooks act on the
 * selected elements, and UpdateAllShaders on every element's mesh views.
 */
namespace Corvane.UI.InGame.Pressing;

// Hooks that a developer binds to a control while tuning.
public sealed partial class GameSceneButtonsMB
{
    private const float SameRotationTolerance = 0.01f;

    /// <summary>
    /// Holds one rotation without its element's id, so TestedElementId must stay the same between
    /// saving and comparing.
    /// </summary>
    private Quaternion testedLocalAngle;

    public int TestedElementId { get; set; }

    /// <summary>Numbered from 1. Any higher number takes a copy of the last, in the element's colour.</summary>
    public Material[] TestedMaterials { get; set; } =
    [new() { Smoothness = 1 }, new() { Metallic = 1 }, Material.Unlit(Color.White), new()];

    /// <summary>
    /// Null when no element has this id, which both angle hooks check before using the value.
    /// </summary>
    private Quaternion? TestedRotation =>
        GeneratedElementsManager.Instance.GetElementWithoutError(TestedElementId)?.GameObject1.Transform.LocalRotation;

    public void Punch() => Log.Info("Punch");

    public void Kick() => Log.Info("Kick");

    /// <summary>Takes one of the numbered pictures for a store page.</summary>
    public void Screenshot(int number) => ScreenShotManager.Instance.Screenshot(number);

    public void SaveTestedAngle()
    {
        Log.Info("Save angle");
        // With no such element the rotation saved earlier is kept.
        if (TestedRotation is not { } rotation)
            return;
        testedLocalAngle = rotation;
        Log.Info(
            $"element: {TestedElementId} testedLocalAngle: {rotation} testedLocalAngle euler: {rotation.EulerAngles}"
        );
    }

    public void TestAndCompareSavedAngle()
    {
        Log.Info("TestAndCompareSavedAngle");
        Log.Info(
            TestedRotation is { } rotation
                ? $"currentLocalAngle: {rotation} isSameAngle: {RotationsHelpers.QuaternionEquals(rotation, testedLocalAngle, SameRotationTolerance)}"
                : $"Element {TestedElementId} does not exist"
        );
    }

    public void SetMaterial(int id)
    {
        foreach (var element in SelectedElements.Instance.GetActiveSelectedElements())
            MeshHelpers.SetMaterialOnMesh(element.GameObject2, GetMaterial(id, element));
    }

    public Material GetMaterial(int id, GeneratedElement element)
    {
        // With the four default materials, 1 to 3 return the shared entries themselves; 4 and
        // above, but also 0 and below, go on to the copy.
        if (id >= 1 && id < TestedMaterials.Length)
            return TestedMaterials[id - 1];
        // Cloned so that the colour set next stays off the shared entry and each element gets its
        // own.
        var material = TestedMaterials[^1].Clone();
        material.Color = ColorAccessor.Instance.Get(element.GameObject2);
        return material;
    }

    /// <summary>1 draws every element without lighting; any other number lights them again.</summary>
    public void UpdateAllShaders(int id)
    {
        // Earlier states are not remembered: any id but 1 writes false to every view.
        foreach (
            var view in GeneratedElementsTransformGetter
                .Instance.GetGeneratedElementsTransform()
                .Owner.GetAllInChildren<MeshView>()
        )
            view.Material.IsUnlit = id == 1;
    }
}
