namespace Corvane.ToolModes.Executors;

/// <summary>What a tool mode does with the three amounts and the kind of a pinch.</summary>
public interface I3AmountsExecutor
{
    /// <summary>Returns whether it acted.</summary>
    bool Execute(float xAmount, float yAmount, float xyAmount, OtherType otherType);
}
