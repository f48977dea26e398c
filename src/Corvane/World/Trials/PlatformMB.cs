namespace Corvane.World.Trials;

/// <summary>Reports that its platform was touched.</summary>
public sealed class PlatformMB : BaseBehaviour
{
    public int Index { get; set; }

    protected override void OnCollisionEnter(Collision collision) =>
        PlatformerGamePlayManager.Instance.PlatformReached(Index);
}
