namespace Corvane.World.MiniShooter;

/// <summary>Holds the arena's measures, and tops its enemies up once a second.</summary>
public sealed class ShootersMB : BaseBehaviour
{
    // Where the player stands, a little above the sand, and the height the view aims at in the arena's middle: about
    // an enemy's chest, so that the view looks along the sand rather than down on it.
    private const float EyeHeight = 1.8f;
    private const float AimHeight = 1;

    // The sand slab is 60 m square around the origin; the player stays on it, however narrow the window.
    private const float FarthestStand = -28;

    /// <summary>
    /// Two opposite corners of the rectangle where enemies are placed and roam: in front of the player, who stands
    /// beyond its near side (smaller Z) and looks along +Z, so that every enemy is in view from the start. It lies in
    /// one quarter of the sand, since placing things on the ground keeps the cross along both axes clear.
    /// </summary>
    public Vector3 ArenaCorner1 { get; set; } = new(11, 0, 11);

    public Vector3 ArenaCorner2 { get; set; } = new(27, 0, 27);

    public int MaxEnemies { get; set; } = 3;

    public Vector3 ArenaMiddle => (ArenaCorner1 + ArenaCorner2) / 2;

    public void ExecuteCoroutines()
    {
        StopCoroutines();
        CallRepeatedly(1, 1, ShootersManager.Instance.AddEnemiesIfNeeded);
    }

    public void StopCoroutines() => CancelAllCalls();

    /// <summary>
    /// Puts the player where the whole width of the arena fits the window, and aims the view target at its middle:
    /// the reset that follows turns the camera there.
    /// </summary>
    public void StandThePlayerBeforeTheArena()
    {
        var (near, halfWidth) = (
            MathF.Min(ArenaCorner1.Z, ArenaCorner2.Z),
            MathF.Abs(ArenaCorner2.X - ArenaCorner1.X) / 2
        );
        var camera = CameraHelper.Instance.MainCameraCamera;
        float halfView = float.TanPi(camera.FieldOfView / 360) * camera.Aspect;
        float stand = MathF.Max(near - halfWidth / MathF.Max(halfView, 0.1f), FarthestStand);
        CameraHelper.Instance.SetCameraContainerPosition(new(ArenaMiddle.X, EyeHeight, stand));
        TargetManager.Instance.SetTargetPosition(ArenaMiddle with { Y = AimHeight });
    }
}
