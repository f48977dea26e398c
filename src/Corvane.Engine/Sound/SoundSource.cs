namespace Corvane.Engine.Sound;

/// <summary>
/// Plays one clip at a time, in real time whatever the time scale. Without an audio device it stays silent but still
/// plays for as long as the clip lasts.
/// </summary>
public sealed class SoundSource : Component
{
    // A sound at one side never leaves the other ear altogether.
    private const float WidestPan = 0.7f;

    private SoundVoice? voice;
    private bool isStarted;
    private float secondsPlayed;

    /// <summary>Giving another clip stops the one that is playing.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
    } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Math.Max(value, 0) : 1;
    } = 1;

    /// <summary>Whether the clip starts again when it ends.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 (heard the same everywhere) to 1 (heard from the owner's place).</summary>
    public float SpatialBlend { get; set; }

    /// <summary>A sound that has a place is at full volume within this distance.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which the sound stops fading; a linear roll-off has reached silence by then.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>Fades evenly between the two distances, instead of halving each time the distance doubles.</summary>
    public bool HasLinearRollOff { get; set; }

    /// <summary>Whether a started clip is held where it was.</summary>
    public bool IsPaused { get; private set; }

    /// <summary>Whether a clip is started and not paused; without a sound device it still counts its time.</summary>
    public bool IsPlaying => isStarted && !IsPaused;

    /// <summary>Starts the clip from its beginning, or goes on from where it was paused.</summary>
    public void Play()
    {
        if (IsPaused)
        {
            IsPaused = false;
            return;
        }

        Stop();
        if (Clip is null || !IsLive)
            return;
        isStarted = true;
        if (!SoundMixer.Instance.HasDevice)
            return;
        voice = new(Clip);
        Steer(voice);
        SoundMixer.Instance.Add(voice);
    }

    /// <summary>Holds a started clip where it is, until the next play.</summary>
    public void Pause() => IsPaused = isStarted;

    /// <summary>Ends the clip; the next play starts it from the beginning.</summary>
    public void Stop()
    {
        voice?.IsStopped = true;
        (voice, isStarted, IsPaused, secondsPlayed) = (null, false, false, 0);
    }

    protected override void LateUpdate()
    {
        if (voice is not null)
            FollowVoice(voice);
        else if (IsPlaying && !Loop && (secondsPlayed += GameTime.UnscaledDelta * Pitch) >= Clip!.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();

    private void FollowVoice(SoundVoice playing)
    {
        Steer(playing);
        if (!playing.IsFinished)
            return;
        if (playing.Failure is { } failure)
            Log.Exception(failure);
        Stop();
    }

    private void Steer(SoundVoice playing)
    {
        var (gain, pan) = (Volume, 0f);
        if (SpatialBlend > 0 && SoundListener.Current is { } listener)
        {
            var offset = Transform.Position - listener.Transform.Position;
            if (offset.IsValid)
            {
                gain *= Scalar.Lerp(1, RollOff(offset.Length()), SpatialBlend);
                pan = Vector3.Dot(offset.Normalized, listener.Transform.Right) * SpatialBlend * WidestPan;
            }
        }

        playing.LeftGain = gain * Math.Min(1, 1 - pan);
        playing.RightGain = gain * Math.Min(1, 1 + pan);
        playing.Pitch = Pitch;
        playing.Loop = Loop;
        playing.IsPaused = IsPaused;
    }

    private float RollOff(float distance)
    {
        if (HasLinearRollOff)
            return 1 - Scalar.InverseLerp(MinDistance, MaxDistance, distance);
        var heardAt = Math.Min(distance, MaxDistance);
        return heardAt <= MinDistance ? 1 : MinDistance / heardAt;
    }
}
