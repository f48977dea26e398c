namespace Corvane.Engine.Sound;

/// <summary>One playing of a clip: the main thread steers it, the audio thread advances it.</summary>
internal sealed class SoundVoice(SoundClip clip)
{
    // Gains glide over about 5 ms, so that stopping, pausing and volume changes do not click.
    private const float GainGlide = 1f / 240;
    private const float Inaudible = 1e-4f;

    private readonly Task<short[]> samples = clip.Load();
    private double position;
    private float left;
    private float right;
    private bool hasStarted;

    public volatile float LeftGain;
    public volatile float RightGain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool IsPaused;
    public volatile bool IsStopped;
    public volatile bool IsFinished;

    /// <summary>Why the clip's samples could not be made, if so.</summary>
    public Exception? Failure => samples.Exception?.InnerException;

    public void AddTo(Span<float> output)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            IsFinished = IsStopped || samples.IsFaulted;
            return;
        }

        bool isMuted = IsPaused || IsStopped;
        float targetLeft = isMuted ? 0 : LeftGain;
        float targetRight = isMuted ? 0 : RightGain;
        if (!hasStarted)
        {
            // A clip has its own attack, which a glide would soften.
            (left, right, hasStarted) = (targetLeft, targetRight, true);
        }

        if (isMuted && left + right < Inaudible)
            IsFinished = IsStopped;
        else
            Advance(output, samples.Result, targetLeft, targetRight);
    }

    private void Advance(Span<float> output, short[] data, float targetLeft, float targetRight)
    {
        int frames = data.Length / clip.Channels;
        double step = (double)Pitch * clip.SampleRate / SoundMixer.SampleRate;
        bool loop = Loop && frames > 0;
        for (int i = 0; i + 1 < output.Length; i += SoundMixer.Channels)
        {
            if (position >= frames)
            {
                if (!loop)
                {
                    IsFinished = true;
                    return;
                }
                position %= frames;
            }

            left += (targetLeft - left) * GainGlide;
            right += (targetRight - right) * GainGlide;
            float first = Interpolate(data, frames, 0, loop);
            output[i] += first * left;
            output[i + 1] += (clip.Channels == 1 ? first : Interpolate(data, frames, 1, loop)) * right;
            position += step;
        }

        // Landing on the target keeps a glide towards zero out of the slow denormal range.
        if (MathF.Abs(targetLeft - left) + MathF.Abs(targetRight - right) < Inaudible)
            (left, right) = (targetLeft, targetRight);
    }

    // Cubic, because engine loops play at a fifth of their speed, where straight lines buzz.
    private float Interpolate(short[] data, int frames, int channel, bool loop)
    {
        int frame = (int)position;
        float t = (float)(position - frame);
        float a = At(frame - 1);
        float b = At(frame);
        float c = At(frame + 1);
        float d = At(frame + 2);
        float value = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        return value / short.MaxValue;

        float At(int index)
        {
            if ((uint)index < (uint)frames)
                return data[index * clip.Channels + channel];
            return loop ? data[(index + frames) % frames * clip.Channels + channel] : 0;
        }
    }
}
