/*
 * Multiplies the aiming depth by a factor near one, so steps grow with distance, up to a maximum.
 */
namespace Corvane.Tools.Gizmo.Updaters;

/// <summary>Pushes the preview away from the camera, or pulls it nearer.</summary>
public sealed class OnUpdateDepth : OnDragSetPosition
{
    private const float Speed = 0.03f;

    public override void UpdateParam(Vector2 amount)
    {
        if (!amount.IsValid)
        {
            Log.Error($"amount is Nan {amount}");
            return;
        }
        // At depth 10, with amount.X 50 and a physics step of 0.02, the factor is 1.03 and the
        // depth becomes 10.3.
        var depth = Math.Min(
            AimingObjectManager.Instance.GetDepth() * (1 + amount.X * Speed * GameTime.PhysicsStep),
            Constants.MaxAimingDepth
        );
        AimingObject.Depth.SetAimingDepth(depth);
        InfoManager.Instance.SetNextCreationDepthInfo(depth);
    }
}
