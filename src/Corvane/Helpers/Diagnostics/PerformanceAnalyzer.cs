/*
 * Builds a grid of cubes in front of the camera and applies one chosen drawing setting to the
 * generated elements, so that their cost can be compared. Start lists the ParamToTestType names in
 * the dropdown, whose selected index is later cast back to that enum, so the options must stand in
 * the order of its values. SetParam and ResetParam both go through UpdateAnalysedParam to
 * UpdateParam.
 */
using System.Globalization;

namespace Corvane.Helpers.Diagnostics;

/// <summary>Fills the scene with cubes and switches their drawing settings, to see what each costs.</summary>
public sealed class PerformanceAnalyzer(UiDropdown parameterTypesToTestDropdown, UiInputField valueToSet)
    : BaseBehaviour
{
    public int GenerateOnX { get; set; } = 5;
    public int GenerateOnY { get; set; } = 5;
    public int GenerateOnZ { get; set; } = 5;
    public float spaceSizeBetweenCubes { get; set; } = 1;

    public void SetParam()
    {
        // Text that is not a whole number is ignored, and the settings stay as they were.
        if (int.TryParse(valueToSet.Text, CultureInfo.InvariantCulture, out int value))
            UpdateAnalysedParam(value);
    }

    public void ResetParam() => UpdateAnalysedParam(0);

    public void UpdateAnalysedParam(int value) =>
        UpdateParam((ParamToTestType)parameterTypesToTestDropdown.Value, value);

    public void UpdateParam(ParamToTestType paramType, int value)
    {
        // The number is read differently by each setting: 0 makes a material unlit, any number but
        // 0 casts shadows, and only 1 receives them.
        Action<MeshView> update = paramType switch
        {
            ParamToTestType.BlendProb => view => view.Material.IsUnlit = value == 0,
            ParamToTestType.ShadowCasting => view => view.CastsShadows = value != 0,
            ParamToTestType.ReceiveShadows => view => view.ReceivesShadows = value == 1,
            _ => throw new NotImplementedException($"ParamUpdaterFactory Create Not implemented for type {paramType}"),
        };
        foreach (var element in GeneratedElementsTransformGetter.Instance.GetGeneratedElementsTransform().Children)
            MeshHelpers.DoOnMeshRenderer(element.Owner, update);
    }

    public void CreateManyCubes()
    {
        Log.Info("CreateManyCubes");
        // The grid starts at the camera's position plus its forward vector and grows along the
        // positive world axes, whichever way the camera looks; the default counts give 5 * 5 * 5 =
        // 125 cubes.
        var corner =
            CameraHelper.Instance.GetMainCameraWorldPosition() + CameraHelper.Instance.GetMainCameraForwardVector();
        for (int i = 0; i < GenerateOnX; i++)
        for (int j = 0; j < GenerateOnY; j++)
        for (int k = 0; k < GenerateOnZ; k++)
            CreateCube(corner + spaceSizeBetweenCubes * new Vector3(i, j, k));
    }

    protected override void Start() =>
        parameterTypesToTestDropdown.SetOptions(EnumHelpers.ToStrings<ParamToTestType>());

    private static void CreateCube(Vector3 position) =>
        ObjectGenerator.Instance.CreateGeneratedElement(
            PrefabType.Cube,
            Constants.TrunkId,
            position,
            Quaternion.Identity,
            Vector3.One,
            KinematicType.Fix,
            needCheckIsReadyForInstantiation: true,
            out _
        );
}
