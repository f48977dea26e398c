namespace Corvane.Catalogue.Shapes;

/// <summary>
/// The shape or model that the build tool holds at one moment. Whatever places models does so through the current
/// shape, so what placed them for the player gives this back afterwards.
/// </summary>
public readonly record struct HeldShape(PrefabType Shape, string ModelName, bool IsShippedModel)
{
    /// <summary>What a launch starts with.</summary>
    public static readonly HeldShape Default = new(PrefabType.Cube, "", false);

    public static HeldShape Now() =>
        new(
            ParametersValuesManager.Instance.GetCurrentPrefabType(),
            CreateModelPrefab.ModelName,
            CreateModelPrefab.IsModel
        );

    /// <summary>Makes this the current shape again, and its button shows it.</summary>
    public void GiveBack()
    {
        if (Shape != PrefabType.CreatedModel)
            PrefabsHelpers.SavePrefabTypeInParams(Shape);
        else if (!string.IsNullOrWhiteSpace(ModelName))
            CreateModelPrefab.SetCurrentShapeAndIconAsModel(
                ModelName,
                IsShippedModel,
                sendErrorIfNull: false,
                saveCurrentModelName: false,
                shouldCreateTransparentElement: false,
                mayPlaySound: false
            );
        else
            PrefabsHelpers.InitToDefaultPrefab();
    }
}
