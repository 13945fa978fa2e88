using System.Runtime.InteropServices;
using SDL;

namespace Coilnest.Desktop;

/// <summary>The system's default sound device. Without one, the game runs silent.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private SDL_AudioDeviceID _device;

    public SdlAudioOutput()
    {
        HushAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            OnDeviceAdded();
    }

    public bool IsAvailable => _device != 0;

    /// <summary>Takes the first device that is plugged in. From then on SDL follows the default one.</summary>
    public void OnDeviceAdded()
    {
        if (!IsAvailable)
            _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
    }

    public void SetPaused(bool paused)
    {
        if (IsAvailable)
            _ = paused ? SDL_PauseAudioDevice(_device) : SDL_ResumeAudioDevice(_device);
    }

    public IAudioStream? OpenStream(int sampleRate, int channels)
    {
        if (!IsAvailable)
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = channels, freq = sampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        if (stream != null && SDL_BindAudioStream(_device, stream))
            return new SdlAudioStream(stream);

        SDL_DestroyAudioStream(stream);
        return null;
    }

    public void Dispose()
    {
        if (IsAvailable)
            SDL_CloseAudioDevice(_device);

        _device = 0;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>On a machine without a sound card, ALSA would print a screenful of complaints.</summary>
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
