namespace Corvane.ToolModes.Executors;

/// <summary>What a tool mode does with both amounts of a gesture.</summary>
public interface IXYAmountsExecutor
{
    /// <summary>Returns whether it acted.</summary>
    bool Execute(float xAmount, float yAmount);
}
