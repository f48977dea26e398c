namespace Corvane.Input.Gestures;

/// <summary>Which fingers of a pinch move.</summary>
public enum OtherType
{
    Undefined,
    CenteredPinch,

    /// <summary>The first finger stays still.</summary>
    Side1Pinch,

    /// <summary>The second finger stays still.</summary>
    Side2Pinch,
}
