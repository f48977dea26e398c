namespace Corvane.World.MiniShooter;

/// <summary>Holds the arena's measures, and tops its enemies up once a second.</summary>
public sealed class ShootersMB : BaseBehaviour
{
    /// <summary>How far from the origin enemies roam, along X and along Z.</summary>
    public float ArenaReach { get; set; } = 24;

    public int MaxEnemies { get; set; } = 3;

    public void ExecuteCoroutines()
    {
        StopCoroutines();
        CallRepeatedly(1, 1, ShootersManager.Instance.AddEnemiesIfNeeded);
    }

    public void StopCoroutines() => CancelAllCalls();
}
