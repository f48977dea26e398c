namespace Corvane.Persistence.Records;

/// <summary>How far the player has come in rebuilding a model step by step.</summary>
public sealed class UserGuideData
{
    public string ModelName { get; set; } = "";

    /// <summary>The index of the current step; -1 when no guide is used.</summary>
    public int CurrentStep { get; set; }

    public static UserGuideData NotUsed() => new() { CurrentStep = -1 };

    public UserGuideData Clone() => (UserGuideData)MemberwiseClone();

    public override string ToString() => $"UserGuide:  (ModelName: {ModelName} CurrentStep: {CurrentStep})";
}
