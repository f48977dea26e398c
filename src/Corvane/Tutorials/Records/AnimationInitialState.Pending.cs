namespace Corvane.Tutorials.Records;

/// <summary>The situation from which a help animation starts.</summary>
public sealed partial class AnimationInitialState
{
    public required CameraData CameraData { get; set; }
    public required TargetData TargetData { get; set; }
    public required ParametersData ParametersData { get; set; }
    public List<E> Ges { get; set; } = [];
}
