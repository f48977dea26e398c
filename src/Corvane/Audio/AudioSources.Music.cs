namespace Corvane.Audio;

public sealed partial class AudioSources
{
    // The number of frames of silence after which the next track starts.
    private const int NbTimesToPlayLoop = 3;

    private readonly Dictionary<MusicType, MusicData> musicDatas = new()
    {
        [MusicType.CasualWalk] = new(SoundLibrary.CreateWalkingPlaylist()),
        [MusicType.Vehicle] = new(SoundLibrary.CreateDrivingPlaylist()),
    };

    private int nbTimeLoopWasPlayed;
    private MusicType currentMusicType;

    // Made on demand, since the stored volume is applied before this component's first frame.
    private SoundSource musicSource => field ??= Owner.Add<SoundSource>();

    /// <summary>The racing game has only the vehicle playlist.</summary>
    public void PlayCasualWalkMusic() =>
        PlayMusic(GamesManager.Instance.IsRacingGame ? MusicType.Vehicle : MusicType.CasualWalk);

    public void PlayVehicleMusic() => PlayMusic(MusicType.Vehicle);

    /// <summary>
    /// Moves to the playlist of the game now played when the other one plays, as a game is reached from another: the
    /// tunes of the game before went on, so that a race reached from the workshop was driven to the walking tunes.
    /// </summary>
    public void PlayTheGamesPlaylist()
    {
        var playlist = GamesManager.Instance.IsRacingGame ? MusicType.Vehicle : MusicType.CasualWalk;
        if (playlist != currentMusicType)
            PlayMusic(playlist);
    }

    public void PlayMusic(MusicType musicType)
    {
        currentMusicType = musicType;
        PlayNextMusic();
    }

    public void PlayNextMusic()
    {
        musicDatas[currentMusicType].Advance();
        PlayMusic();
    }

    /// <summary>Plays the current track from its beginning.</summary>
    public void PlayMusic()
    {
        var clip = GetMusicClip();
        if (clip != musicSource.Clip)
            musicSource.Clip?.Unload();
        nbTimeLoopWasPlayed = 0;
        musicSource.Clip = clip;
        musicSource.Volume = ScenesManager.Instance.InGameMenu.GetMusicSettingVolume();
        musicSource.Play();
    }

    /// <summary>The next track follows by itself a moment later.</summary>
    public void StopMusic() => musicSource.Stop();

    /// <param name="musicVolume">From 0 to 1.</param>
    public void SetMusicVolume(float musicVolume) => musicSource.Volume = GetThisSongVolume() * musicVolume;

    public SoundWithData? GetCurrentMusic() => musicDatas[currentMusicType].Current;

    public SoundClip? GetMusicClip() => GetCurrentMusic()?.Clip;

    public float GetThisSongVolume() => GetCurrentMusic()?.Volume ?? 0;

    public bool IsMusicDone() => !musicSource.IsPlaying;

    protected override void Update()
    {
        if (IsMusicDone() && ++nbTimeLoopWasPlayed >= NbTimesToPlayLoop)
            PlayNextMusic();
    }

    /// <summary>A playlist and its current track, which is a random one at first.</summary>
    private sealed class MusicData(SoundWithData[] musics)
    {
        private int index = Rng.Range(0, musics.Length);

        public SoundWithData? Current => musics.ElementAtOrDefault(index);

        public void Advance() => index = index + 1 < musics.Length ? index + 1 : 0;
    }
}
