namespace Corvane.Engine.Inputs;

/// <summary>The touch screen in this frame.</summary>
public static class Touches
{
    /// <summary>The fingers in the order they came down, with those that left in this frame.</summary>
    public static IReadOnlyList<Touch> All => InputDevices.Current.Fingers;

    /// <summary>How many fingers <see cref="All"/> holds.</summary>
    public static int Count => All.Count;
}
