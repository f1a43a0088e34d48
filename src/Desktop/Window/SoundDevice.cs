using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ZideridVelora.Desktop.Window;

/// <summary>The loudspeaker, which pulls from the engine's mixer on a thread of its own. Without one the game is silent.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 512 * AudioMixer.Channels;

    /// <summary>SDL's stand-in, which plays to nowhere at the pace of a real device.</summary>
    private const string NullDriver = "dummy";

    private readonly SDL_AudioStream* _stream;

    /// <param name="mixesWithoutDevice">
    /// Where no device opens, plays to SDL's stand-in instead of falling silent, so that sound is decoded and mixed as on a
    /// player's machine: for measuring on one that has no loudspeaker.
    /// </param>
    public SoundDevice(bool mixesWithoutDevice = false)
    {
        _stream = Open();
        if (_stream is null && mixesWithoutDevice)
        {
            var reason = SDL_GetError();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, NullDriver);
            _stream = Open();
            if (_stream is not null)
            {
                Log.Info($"There is no sound device ({reason}), so sound is mixed for a stand-in that nobody hears.");
            }
        }

        if (_stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent ({SDL_GetError()}).");
            return;
        }

        AudioMixer.IsConnected = true;
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (_stream is not null)
        {
            _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        AudioMixer.IsConnected = false;
    }

    private static SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioMixer.Channels, freq = AudioMixer.SampleRate };
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0)
            : null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint user, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        const int ChunkBytes = ChunkSamples * sizeof(float);
        var chunk = stackalloc float[ChunkSamples];
        try
        {
            for (; neededBytes > 0; neededBytes -= ChunkBytes)
            {
                AudioMixer.Mix(new Span<float>(chunk, ChunkSamples));
                SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
            }
        }
        catch (Exception fault)
        {
            // One that reached SDL would end the process.
            Log.Exception(fault);
        }
    }
}
