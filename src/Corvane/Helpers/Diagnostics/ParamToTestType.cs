namespace Corvane.Helpers.Diagnostics;

/// <summary>The drawing settings whose cost can be tried out.</summary>
public enum ParamToTestType
{
    /// <summary>Whether a surface takes light from its surroundings.</summary>
    BlendProb,
    ShadowCasting,
    ReceiveShadows,
}
