namespace Tolvane.Platform.Audio;

/// <summary>The three groups of sounds that have a volume each.</summary>
public enum SoundChannel { Music, Sounds, UiSounds }

/// <summary>Sums the playing clips into stereo. The game thread starts and stops them; the sound device's thread reads.</summary>
public sealed class Mixer
{
    const int MostVoices = 24;
    const float FadePerFrame = 1 / (0.4f * AudioSamples.Rate);

    // A battle raises one sound many times in a step; copies this close together would only add up to a louder one.
    const int EchoFrames = AudioSamples.Rate / 25;

    // Up to here the sum passes unchanged; above it, it is bent so that it never reaches full scale.
    const float Knee = 0.75f;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly float[] volumes = [1, 1, 1];

    public float this[SoundChannel channel]
    {
        get => volumes[(int)channel];
        set => volumes[(int)channel] = Math.Clamp(value, 0, 1);
    }

    public void Play(AudioClip clip, SoundChannel channel, float volume)
    {
        lock (gate)
        {
            int oldest = -1;
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (voices[i].Clip == clip && voices[i].Frame < EchoFrames)
                    return;
                if (voices[i].Channel is not SoundChannel.Music)
                    oldest = i;
            }
            if (voices.Count >= MostVoices && oldest >= 0)
                voices.RemoveAt(oldest);
            voices.Add(new Voice(clip, channel) { Volume = volume });
        }
    }

    /// <summary>Fades other music out. A loop that is still audible carries on instead of starting again.</summary>
    public void PlayMusic(AudioClip clip, float volume, bool loop)
    {
        lock (gate)
        {
            var voice = loop ? voices.Find(playing => playing.Clip == clip && playing.Loops) : null;
            if (voice is null)
                voices.Add(voice = new Voice(clip, SoundChannel.Music) { Loops = loop });
            voice.Volume = volume;
            FadeMusicBut(voice);
        }
    }

    public void StopMusic()
    {
        lock (gate)
            FadeMusicBut(null);
    }

    /// <summary>Fills the buffer with the next interleaved stereo frames.</summary>
    public void Read(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (int i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo, this[voices[i].Channel]))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref float sample in stereo)
        {
            float over = MathF.Abs(sample) - Knee;
            if (over > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * over / (over + 1 - Knee), sample);
        }
    }

    void FadeMusicBut(Voice? kept)
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            voice.Leaving = voice.Channel is SoundChannel.Music && voice != kept;
            if (voice is { Leaving: true, Heard: false })
                voices.RemoveAt(i);
        }
    }

    /// <summary>One playback of a clip.</summary>
    sealed class Voice(AudioClip clip, SoundChannel channel)
    {
        float fade = 1;

        public AudioClip Clip => clip;
        public SoundChannel Channel => channel;
        public float Volume { get; set; }
        public bool Loops { get; init; }
        public bool Leaving { get; set; }
        public bool Heard { get; private set; }
        public int Frame { get; private set; }

        /// <summary>Adds the next frames, and tells whether there are more to come.</summary>
        public bool AddTo(Span<float> stereo, float channelVolume)
        {
            var rendering = clip.Samples;
            if (!rendering.IsCompletedSuccessfully)
                return !rendering.IsCompleted;

            Heard = true;
            var (data, channels) = rendering.Result;
            int frames = data.Length / channels;
            float gain = Volume * channelVolume / -short.MinValue;
            for (int i = 0; i + 1 < stereo.Length; i += 2)
            {
                if (Frame == frames && Loops)
                    Frame = 0;
                fade = Math.Min(1, fade + (Leaving ? -FadePerFrame : FadePerFrame));
                if (Frame == frames || fade <= 0)
                    return false;

                int left = Frame++ * channels;
                stereo[i] += data[left] * gain * fade;
                stereo[i + 1] += data[left + channels - 1] * gain * fade;
            }
            return true;
        }
    }
}
