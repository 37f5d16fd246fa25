/*
 * Opens the system's sound device and plays one stream on it, for which the device's callback
 * pulls samples from a static mixer until Dispose.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quellmarch.Desktop;

/// <summary>Feeds the engine's mixer to the system's sound device.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Static because Fill, called from native code, has no instance to reach it through.
    /// </summary>
    private static readonly Mixer SharedMixer = new();

    /// <summary>
    /// Runs in the constructor, which TryOpen calls only once the device is ready. With 32-bit mono
    /// samples a frame is one float, so Fill's span is as long as its frame count.
    /// </summary>
    private readonly AudioStream _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, 1);

    private SoundDevice()
    {
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    [SuppressMessage("Performance", "CA1822", Justification = "Sound goes through the device that was opened.")]
    public Mixer Mixer => SharedMixer;

    /// <summary>Null when the system has no sound device: the game then runs silently.</summary>
    public static SoundDevice? TryOpen()
    {
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new SoundDevice() : null;
    }

    public void Dispose()
    {
        // The stream belongs to the device, so it goes first.
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => SharedMixer.Fill(new Span<float>(buffer, (int)frames));
}
