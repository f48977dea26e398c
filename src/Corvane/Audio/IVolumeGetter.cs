namespace Corvane.Audio;

/// <summary>Gives the volume that the player chose for effects.</summary>
public interface IVolumeGetter
{
    /// <summary>From 0 to 100.</summary>
    int GetVolume();
}
