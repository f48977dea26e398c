namespace Corvane.Audio;

/// <summary>Sets up sound sources.</summary>
public static class AudioHelpers
{
    /// <summary>Makes a sound come from its place, and fade evenly to nothing at 70 units.</summary>
    public static void Spatial(SoundSource audioSource)
    {
        audioSource.SpatialBlend = 1;
        audioSource.MinDistance = 1;
        audioSource.MaxDistance = 70;
        audioSource.HasLinearRollOff = true;
    }
}
