namespace Corvane.Content.Sounds;

/// <summary>The game's sound tables. Making a table is cheap: a clip is synthesised only when it is first needed.</summary>
public static class SoundLibrary
{
    public static SoundWithData[] CreateEffects() => EffectSounds.Create();

    /// <summary>Ordered from soft to hard.</summary>
    public static SoundWithData[] CreateCollisions() => ImpactSounds.Create();

    public static SoundWithData[] CreateWalkingPlaylist() => Playlist(WalkingTunes.Create());

    public static SoundWithData[] CreateDrivingPlaylist() => Playlist(DrivingTunes.Create());

    // The level is set in the clips, because a track starts at the slider's volume whatever its entry says.
    private static SoundWithData[] Playlist(Tune[] tunes) =>
        [
            .. tunes.Select(tune => new SoundWithData
            {
                Name = tune.Name,
                Clip = TuneArranger.CreateClip(tune),
                Volume = 1,
            }),
        ];
}
