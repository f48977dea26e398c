namespace Corvane.Tutorials.Guide;

/// <summary>Steps through the elements of a guided rebuild.</summary>
public sealed partial class ModelAutoBuilder : Component
{
    private UserGuideData? loadedGuide;
    public static bool UseUserGuideModel { get; set; }
    public GeneratedElement? CurrentElement => null;

    /// <summary>Keeps a creation's place in its guide, so that saving it again loses nothing.</summary>
    public void LoadUserGuide(UserGuideData? userGuideData, bool isInConstruction3D) =>
        loadedGuide = userGuideData?.Clone();

    public UserGuideData GetUserGuideData() => loadedGuide?.Clone() ?? UserGuideData.NotUsed();

    public void PrepareForCurrentElement() { }
}
