namespace Corvane.Tutorials.Records;

/// <summary>The situation from which a help animation starts, so that its steps replay as they were made.</summary>
public sealed class AnimationInitialState
{
    public required CameraData CameraData { get; set; }
    public required TargetData TargetData { get; set; }
    public required ParametersData ParametersData { get; set; }
    public List<E> Ges { get; set; } = [];

    /// <summary>The camera, view centre, creation parameters and elements of the moment; null when the elements cannot be read.</summary>
    public static AnimationInitialState? SaveInitialState()
    {
        if (!DataSaver.Instance.SavedDataGenerator.GenerateElementsDataToGes(false, out var ges, out _))
        {
            Log.Error("fail to save initial state");
            return null;
        }
        var target = TargetManager.Instance;
        return new()
        {
            CameraData = SceneParts.Get<MainCamera>().GetCameraData(),
            TargetData = new()
            {
                Position = target.GetTargetPosition(),
                TargetedElementId = target.GetFirstTargetedElementId(),
            },
            ParametersData = ConfigurationManager.Instance.GetConfigurationData().ParametersData.Clone(),
            Ges = ges,
        };
    }

    public AnimationInitialState Clone() =>
        new()
        {
            CameraData = CameraData.Clone(),
            TargetData = TargetData.Clone(),
            ParametersData = ParametersData.Clone(),
            Ges = EHelpers.Clone(Ges),
        };
}
