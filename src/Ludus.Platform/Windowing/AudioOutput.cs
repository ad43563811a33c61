/*
 * Feeds sound from a mixer to SDL, which calls Feed whenever the stream runs short. A GCHandle
 * carries the mixer through native code to that static callback, from the constructor until
 * Dispose. Without a device the stream stays null and nothing is read.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ludus.Platform;

/// <summary>Plays a mixer on the system's default device, or nowhere if there is none.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512 * Sound.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    public AudioOutput(Mixer source)
    {
        mixer = GCHandle.Alloc(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Sound.Channels, freq = Sound.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed,
            GCHandle.ToIntPtr(mixer));
        if (stream is null) Log.Info($"There is no audio device, so the game is silent ({SDL_GetError()}).");
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may still look up the handle until it is destroyed.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // Runs on the device's thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Sends whole chunks, so a need of one byte more than a chunk gets two.
        for (; bytesNeeded > 0; bytesNeeded -= ChunkSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
