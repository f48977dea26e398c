namespace Corvane.Tutorials.Guide;

/// <summary>Guides the player through rebuilding a model step by step.</summary>
public sealed partial class UserGuideManager
{
    public static UserGuideManager Instance => field ??= new();

    // Whatever a loader asks for, no guide runs.
    public bool IsUserGuideUsed
    {
        get => false;
        set { }
    }
    public bool UserGuidedModelOpened { get; set; }
    public bool NewCreationStarted { get; set; }
    public bool AShapeWasCreatedDuringThisStep { get; set; }
    public ModelAutoBuilder ModelAutoBuilder => SceneParts.Get<ModelAutoBuilder>();

    public void DeactivateUserGuide() => ModelAutoBuilder.LoadUserGuide(null, false);

    public void ActivateUserGuideIfNeeded() { }

    public void EndOfPreparation(string modelName) { }

    public void HideModelTemporarily() { }

    public void HandleUserGuideVisibility() { }
}
