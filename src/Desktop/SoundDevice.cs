using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>Feeds the mixer's output to the system's default sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024 * SoundMixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoundMixer> _mixer;

    public SoundDevice(SoundMixer mixer)
    {
        _mixer = new GCHandle<SoundMixer>(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundMixer.Channels, freq = SoundMixer.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<SoundMixer>.ToIntPtr(_mixer));

        if (_stream is null)
            Log.Info($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    /// <summary>
    /// Keeps the Linux sound library from writing a page of its own errors to the player's terminal where there is no
    /// sound card; the game says once, in its log, that it is silent. The library stays loaded, so that the sound
    /// driver finds it, handler and all.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;

        if (NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsa);
    }

    // The library passes more arguments after these, for its format; a handler that reads none may leave them.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsa(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var samples = stackalloc float[ChunkSamples];
        for (var frames = wantedBytes / (sizeof(float) * SoundMixer.Channels); frames > 0;)
        {
            var count = Math.Min(frames * SoundMixer.Channels, ChunkSamples);
            GCHandle<SoundMixer>.FromIntPtr(mixer).Target.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
            frames -= count / SoundMixer.Channels;
        }
    }
}
