using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarnwick.Desktop;

/// <summary>
/// Plays a mixer on the sound device. The game's thread mixes a little ahead into a ring, from which the device's
/// thread takes what it needs, so the mixer itself is never shared.
/// </summary>
internal sealed unsafe class Speaker : IDisposable
{
    // 70 ms: enough to bridge a slow frame, too little to be heard as lag.
    private const int Lead = 3072;
    private const int Chunk = 256;

    private readonly float[] _ring = new float[Lead];
    private readonly AudioStream _stream;
    private readonly Pull _pull;
    private long _written;
    private long _read;

    private Speaker()
    {
        _pull = OnPull;
        _stream = Raylib.LoadAudioStream(SoundClip.SampleRate, sampleSize: 32, channels: 1);
        var callback = (delegate* unmanaged[Cdecl]<void*, uint, void>)Marshal.GetFunctionPointerForDelegate(_pull);
        Raylib.SetAudioStreamCallback(_stream, callback);
        Raylib.PlayAudioStream(_stream);
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate void Pull(float* samples, int count);

    /// <summary>Null where there is no sound device.</summary>
    public static Speaker? Open()
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        return Raylib.IsAudioDeviceReady() ? new Speaker() : null;
    }

    public void Feed(Mixer mixer)
    {
        while (_written + Chunk - Volatile.Read(ref _read) <= Lead)
        {
            mixer.Mix(_ring.AsSpan((int)(_written % Lead), Chunk));
            Volatile.Write(ref _written, _written + Chunk);
        }
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        GC.KeepAlive(_pull);
    }

    // Left to itself, it prints a page of complaints on a machine with no sound card.
    private static void QuietenAlsa()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var alsa))
            return;
        var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
        ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore() { }
    }

    private void OnPull(float* samples, int count)
    {
        var ready = Math.Min(count, Volatile.Read(ref _written) - _read);
        for (var i = 0; i < count; i++)
            samples[i] = i < ready ? _ring[(_read + i) % Lead] : 0;
        Volatile.Write(ref _read, _read + ready);
    }
}
