namespace Corvane.ToolModes.Showing;

/// <summary>A creation is loading: no tools and no buttons.</summary>
public sealed class LoadingMode() : ToolMode(ToolModeType.Loading, NoButton, ActionType.Loading)
{
    public override List<string> GetSpecificButtons() => [];
}
