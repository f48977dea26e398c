namespace Corvane.Race.Management.Configuration;

// Choosing a model by the arrows or the inventory, and the texts and pictures of the chosen models.
public sealed partial class RaceConfigurationMB
{
    /// <summary>Moves to the next model of the shown kind; false when there is none to move to.</summary>
    public bool NextModel() => false;

    public bool PreviousModel() => false;

    public bool NextModel(int playerIndex) => false;

    public bool PreviousModel(int playerIndex) => false;

    public void OnModelSelected(
        string modelName,
        bool isIncludedModel,
        Texture? selectedModelTexture,
        bool showRaceConfig,
        bool forceUpdate
    ) { }

    public void UpdateModelsInfo() { }

    public void UpdateModelInfo() { }

    public void UpdateModelIndex() { }

    public void SetModelNameLabel(RaceSelectedModelType type) { }

    public void SetSelectedImage(RaceSelectedModelType type) { }

    public void UpdateSelectedImagesAndLabels() { }
}
