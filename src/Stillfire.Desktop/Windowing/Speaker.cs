using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Stillfire.Desktop.Windowing;

/// <summary>Plays the mixer on the default sound device.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockLength = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;

    private Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null without a device: the game then runs silent.</summary>
    public static Speaker? Open()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game is silent. ({SDL_GetError()})");
            return null;
        }
        SoundClip.WarmInBackground();
        SDL_ResumeAudioStreamDevice(stream);
        return new(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // On the device's thread, so that a slow frame does not starve the sound. An exception here would end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint _, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var block = stackalloc float[BlockLength];
        try
        {
            for (; bytesWanted > 0; bytesWanted -= BlockLength * sizeof(float))
            {
                Mixer.Read(new(block, BlockLength));
                SDL_PutAudioStreamData(stream, (nint)block, BlockLength * sizeof(float));
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
