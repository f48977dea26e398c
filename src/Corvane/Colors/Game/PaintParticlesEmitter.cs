/*
 * Moves the level's single paint particle system to the point of impact, turns it to the camera
 * and plays one burst scaled to the painted piece.
 */
namespace Corvane.Colors.Game;

/// <summary>A splash of paint where a paint ball lands, as big as the piece it hits.</summary>
public sealed class PaintParticlesEmitter
{
    private const int MinParticles = 7;
    private const int MaxParticles = 12;

    public void BurstPaintParticles(Vector3 position, Color color, GeneratedElement paintedElement)
    {
        var visuals = PuzzleManager.Instance.PuzzleVisualsManagerMB;
        // Without a living particle system the splash is skipped silently.
        if (visuals.PaintParticleSystem is not { } particles || !particles.Owner.Exists())
            return;
        var go = visuals.PaintParticleSystemGO ?? particles.Owner;
        go.Transform.Position = position;
        go.Transform.LookAt(CameraHelper.Instance.GetMainCameraWorldPosition());
        var size = paintedElement.ComputeAverageSize();
        // Sizes run from one to two times the scaled piece: size 0.5 with coefficient 2 gives 1 to
        // 2.
        particles.StartSize = new(size * visuals.PaintParticlesSizeCoeff, 2 * size * visuals.PaintParticlesSizeCoeff);
        // Full alpha keeps the splash opaque even for a see-through colour.
        particles.StartColor = color.WithAlpha(1);
        particles.StartSpeed = size * visuals.PaintParticleStartSpeedCoeff;
        particles.Mesh ??= TestDataMB.Instance.GazParticleMesh;
        particles.BurstCount = Rng.Range(MinParticles, MaxParticles + 1);
        particles.Play();
    }
}
