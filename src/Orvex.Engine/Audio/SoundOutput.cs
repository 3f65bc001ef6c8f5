namespace Orvex.Engine;

/// <summary>Where an audio device pulls the mixed sound from. Until one does, nothing is synthesised or mixed.</summary>
public static class SoundOutput
{
    public const int SampleRate = 44100;

    private const int MostVoices = 64;
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.2f * SampleRate);

    private static readonly List<Voice> Voices = [];
    private static readonly Lock Gate = new();
    private static volatile bool _hasDevice;
    private static float _limiter = 1;

    static SoundOutput() => Runtime.Stopped += Reset;

    /// <summary>Overwrites the span with the next mono samples, which never clip. Safe on any thread.</summary>
    public static void Fill(Span<float> samples)
    {
        samples.Clear();
        lock (Gate)
        {
            _hasDevice = true;
            for (var i = Voices.Count - 1; i >= 0; i--)
            {
                if (!Voices[i].MixInto(samples))
                {
                    Voices.RemoveAt(i);
                }
            }

            Limit(samples);
        }
    }

    /// <summary>Plays a clip to its end, whatever becomes of the object that asked for it.</summary>
    public static void Play(SoundClip clip, MixerGroup? group, float volume = 1, float pitch = 1)
    {
        if (_hasDevice)
        {
            Add(new Voice(clip, offset: 0) { Group = group, Volume = volume, Pitch = pitch });
        }
    }

    internal static bool HasDevice => _hasDevice;

    internal static void Add(Voice voice)
    {
        lock (Gate)
        {
            if (Voices.Count >= MostVoices && Voices.FindIndex(static other => !other.Loops) is >= 0 and var oldest)
            {
                Voices.RemoveAt(oldest);
            }

            Voices.Add(voice);
        }
    }

    private static void Limit(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            _limiter = MathF.Min(_limiter + (1 - _limiter) * Recovery, Ceiling / MathF.Abs(sample));
            sample *= _limiter;
        }
    }

    private static void Reset()
    {
        lock (Gate)
        {
            Voices.Clear();
            (_hasDevice, _limiter) = (false, 1);
        }
    }
}
