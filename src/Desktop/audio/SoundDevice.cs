/*
 * Opens the default playback device through SDL and lets it pull stereo float samples from a
 * mixer. The game starts sounds through Output, while SDL calls Feed whenever the stream wants
 * more. Without a device the stream stays null, and so does Output.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LarderLane.Desktop.Audio;

/// <summary>The machine's default sound device, which draws what it plays from a mixer.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBatch = 256;

    private readonly SDL_AudioStream* m_Stream;
    /// <summary>
    /// Keeps the mixer alive for native code, and gives it a pointer-sized value that Feed turns
    /// back into the mixer.
    /// </summary>
    private GCHandle<Mixer> m_Mixer = new(new Mixer());

    public SoundDevice()
    {
        SilenceDriverMessages();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            m_Stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(m_Mixer));
        }

        // A stream opened this way starts paused, so nothing is heard until it is resumed.
        if (m_Stream != null)
            SDL_ResumeAudioStreamDevice(m_Stream);
    }

    /// <summary>Null on a machine without a device, where the game plays on in silence.</summary>
    public IAudioOutput? Output => m_Stream == null ? null : m_Mixer.Target;

    public void Dispose()
    {
        // The stream goes first, which also closes its device, so that Feed is no longer called
        // once the mixer's handle is freed.
        SDL_DestroyAudioStream(m_Stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        m_Mixer.Dispose();
    }

    // The Linux sound library prints a screenful of complaints when it finds no card.
    private static void SilenceDriverMessages()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var frames = stackalloc Vector2[FramesPerBatch];
        int bytesPerBatch = FramesPerBatch * sizeof(Vector2);
        // Only whole batches are mixed, and the surplus waits in the stream. A batch is 256 frames
        // of 8 bytes, or 2048, so a request for 3000 bytes runs twice and puts in 4096.
        for (; bytesNeeded > 0; bytesNeeded -= bytesPerBatch)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(frames, FramesPerBatch));
            SDL_PutAudioStreamData(stream, (nint)frames, bytesPerBatch);
        }
    }
}
