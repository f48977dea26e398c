/*
 * Sizes a navigation agent from the measured size of its model, and leaves it unchanged, returning
 * false, when the model cannot be measured.
 */
namespace Corvane.ToolModes.Steering;

/// <summary>Fits a navigation agent around its model.</summary>
public static class NavMeshAgentColliderResizer
{
    public static bool UpdateColliderSizeBasedOnSize(ElementAgent agent)
    {
        if (
            !ElementCubicSizeComputer.ComputeModelCubicSizeAndMiddlePositionAndSetTopParent(
                agent.Element.Id,
                true,
                out var size,
                out _
            )
        )
            return false;

        // The longer horizontal side decides: a model 2 wide, 4 long and 1.5 high gets radius 2
        // and height 1.5.
        agent.Agent.Radius = MathF.Max(size.X, size.Z) / 2;
        agent.Agent.Height = size.Y;
        return true;
    }
}
