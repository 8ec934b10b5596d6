using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tolvane.Platform.Audio;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>Feeds the system's default output from the mixer, on SDL's own sound thread.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int Channels = 2;
    const int FrameBytes = Channels * sizeof(float);
    const int FramesAtOnce = 1024;

    readonly SDL_AudioStream* stream;

    SoundDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Starts playing, or gives null where the machine has nothing to play on.</summary>
    public static SoundDevice? TryOpen()
    {
        SilenceAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = AudioSamples.Rate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, IntPtr.Zero);
        if (stream == null)
            return null;

        SDL_ResumeAudioStreamDevice(stream);
        return new SoundDevice(stream);
    }

    /// <summary>Holds every sound where it is, as a phone does for a game in the background.</summary>
    public void SetPaused(bool paused)
    {
        if (paused)
            SDL_PauseAudioStreamDevice(stream);
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    // Without a sound card, ALSA would fill the terminal with complaints. The log says "without sound" instead.
    static void SilenceAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
        // The complaint's arguments are the caller's to clean up, so none need be named.
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr _, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        float* samples = stackalloc float[FramesAtOnce * Channels];
        for (int left = (neededBytes + FrameBytes - 1) / FrameBytes; left > 0; left -= FramesAtOnce)
        {
            int frames = Math.Min(left, FramesAtOnce);
            Sound.Mixer.Read(new Span<float>(samples, frames * Channels));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, frames * FrameBytes);
        }
    }
}
