namespace Corvane.ToolModes.Executors;

/// <summary>What a tool mode does with one amount of a gesture.</summary>
public interface IAmountExecutor
{
    /// <summary>Returns whether it acted.</summary>
    bool Execute(float amount);
}
