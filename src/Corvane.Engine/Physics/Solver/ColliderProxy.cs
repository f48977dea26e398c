using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Corvane.Engine.Physics.Solver;

/// <summary>A collider's leaf in the tree of boxes.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public bool IsInTree { get; set; }

    /// <summary>The box that the tree knows; wider than a moving collider, so that most steps leave the tree alone.</summary>
    public Aabb Room { get; set; }

    int IPartitionedSetIndex.SetIndex { get; set; } = -1;
    int IDynamicTreeProxy.NodePtr { get; set; }
    JVector IDynamicTreeProxy.Velocity => default;
    JBoundingBox IDynamicTreeProxy.WorldBoundingBox => Room;
}
