using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pindora.Engine;

/// <summary>The loudspeaker. While it is closed, or where there is none, the game runs silently and no sound is synthesised.</summary>
public static unsafe class AudioOutput
{
    private const int BlockLength = 512;

    private static SDL_AudioStream* stream;

    public static bool IsOpen => Mixer is not null;

    /// <summary>Why the last opening found no loudspeaker; null when it found one.</summary>
    public static string? Problem { get; private set; }

    internal static Mixer? Mixer { get; private set; }

    /// <param name="driver">The name of an SDL audio driver, or null for the system's own.</param>
    public static void Open(string? driver = null)
    {
        if (IsOpen)
            return;

        if (driver is not null)
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        AlsaMessages.KeepBack();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream is null)
        {
            Problem = SDL_GetError();
            Log.Warning($"No sound: {Problem}");
            return;
        }

        Problem = null;
        Mixer = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public static void Close()
    {
        if (!IsOpen)
            return;

        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        stream = null;
        Mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockLength];
        for (int left = bytesWanted / sizeof(float); left > 0; left -= BlockLength)
        {
            int count = Math.Min(left, BlockLength);
            Mixer?.Fill(new Span<float>(block, count), AudioListener.Volume);
            SDL_PutAudioStreamData(target, (nint)block, count * sizeof(float));
        }
    }
}
