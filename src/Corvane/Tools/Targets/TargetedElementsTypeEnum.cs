namespace Corvane.Tools.Targets;

/// <summary>What a parameter change acts on.</summary>
public enum TargetedElementsTypeEnum
{
    /// <summary>The next element to be created.</summary>
    CurrentParameter = 0,
    SelectedElements = 1,

    /// <summary>Each element that the player then touches.</summary>
    TouchedElements = 2,
}
