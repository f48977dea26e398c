/*
 * Keys the playlists in AudioSources; CasualWalk, being zero, is current at first.
 */
namespace Corvane.Audio;

/// <summary>The playlists.</summary>
public enum MusicType
{
    CasualWalk,
    Vehicle,
}
