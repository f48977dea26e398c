/*
 * Each frame, moves its own transform over the player and turns it to look straight down.
 */
namespace Corvane.Cameras.Racing;

/// <summary>Keeps an overhead view above a point a little ahead of the player.</summary>
public sealed class MinimapMB : BaseBehaviour
{
    public Transform? PlayerTransform { get; set; }
    public float ForwardShift { get; set; } = 10;
    public bool FollowPlayerAngle { get; set; } = true;

    protected override void LateUpdate()
    {
        if (!PlayerTransform.Exists())
            return;
        // Its own height is kept: a player at (5, 1, 0) facing +Z with a shift of 10 gives X 5 and
        // Z 10.
        Transform.Position = (PlayerTransform.Position + PlayerTransform.Forward * ForwardShift) with
        {
            Y = Transform.Position.Y,
        };
        if (FollowPlayerAngle)
            Transform.Rotation = Quaternion.FromEuler(90, PlayerTransform.EulerAngles.Y, 0);
    }
}
