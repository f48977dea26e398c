namespace Corvane.Tutorials.Guide;

/// <summary>Shows a model building itself.</summary>
public sealed partial class AutoBuilderMB : Component
{
    public static bool IsBuilding => false;
}
