using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tairuva.Desktop;

/// <summary>Plays the current world's mix. The device asks for sound on its own thread, so a stalled frame isn't heard.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int Channels = 2;
    private const int BitsPerSample = 32;

    /// <summary>The sound library pans a stream with constant power, so a centred one would play three decibels down.</summary>
    private static readonly float CentreLoss = MathF.Sqrt(2);

    private static Mixer? mixer;

    private readonly AudioStream? stream;

    /// <summary>Without a sound device the game stays silent.</summary>
    public Speakers()
    {
        HushSoundLibrary();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;
        mixer = Mixer.Open();
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, BitsPerSample, Channels);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
    }

    public void Dispose()
    {
        if (stream is not { } playing)
            return;
        Raylib.UnloadAudioStream(playing);
        Raylib.CloseAudioDevice();
    }

    /// <summary>On Linux without a sound card, the system's library would print a page of complaints.</summary>
    private static void HushSoundLibrary()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* samples, uint frames)
    {
        var output = new Span<float>(samples, (int)frames * Channels);
        mixer!.Mix(output);
        foreach (ref var sample in output)
            sample *= CentreLoss;
    }
}
