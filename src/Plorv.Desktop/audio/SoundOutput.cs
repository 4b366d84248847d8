using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Plorv.Engine;
using SDL;
using static SDL.SDL3;

namespace Plorv.Desktop;

/// <summary>Plays the mixer through the default sound device: SDL asks for samples on its own audio thread and the
/// mixer renders them there. Without a device the game runs silent, on the same frames.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    readonly AudioMixer mixer;
    readonly SDL_AudioStream* stream;
    readonly GCHandle self;
    float[] buffer = new float[4096];

    SoundOutput(AudioMixer mixer, SDL_AudioStream* stream, GCHandle self)
    {
        this.mixer = mixer;
        this.stream = stream;
        this.self = self;
    }

    /// <summary>Opens the device and starts playing the shared mixer; null when there is no device to play on.</summary>
    public static SoundOutput? open() => open(AudioMixer.shared);

    public static SoundOutput? open(AudioMixer mixer)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            Log.info($"No sound: {SDL_GetError()}");
            return null;
        }
        var format = new SDL_AudioSpec
        {
            format = BitConverter.IsLittleEndian ? SDL_AudioFormat.SDL_AUDIO_F32LE : SDL_AudioFormat.SDL_AUDIO_F32BE,
            channels = AudioMixer.channels,
            freq = AudioClip.sampleRate,
        };
        var holder = new Holder();
        var handle = GCHandle.Alloc(holder);
        var stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &feed,
            GCHandle.ToIntPtr(handle)
        );
        if (stream is null)
        {
            Log.info($"No sound device: {SDL_GetError()}");
            handle.Free();
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return null;
        }
        var output = new SoundOutput(mixer, stream, handle);
        holder.output = output;
        SDL_ResumeAudioStreamDevice(stream);
        mixer.heard = true;
        Log.info($"Sound through {SDL_GetCurrentAudioDriver()}");
        return output;
    }

    /// <summary>Called by SDL on its audio thread whenever the stream needs more bytes. Nothing may escape into SDL's
    /// thread, where it would end the process.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void feed(IntPtr userdata, SDL_AudioStream* stream, int additionalAmount, int totalAmount)
    {
        try
        {
            if (additionalAmount <= 0 || userdata == IntPtr.Zero)
                return;
            if (GCHandle.FromIntPtr(userdata).Target is Holder { output: { } output })
                output.fill(stream, additionalAmount);
        }
        catch (Exception ex)
        {
            // The device plays silence for this request; a log sink that fails here (a closed log file) is passed
            // over too.
            try
            {
                Log.exception(ex, "sound output");
            }
            catch (Exception) { }
        }
    }

    void fill(SDL_AudioStream* into, int bytes)
    {
        var floats = bytes / sizeof(float);
        floats -= floats % AudioMixer.channels;
        if (buffer.Length < floats)
            buffer = new float[floats];
        var span = buffer.AsSpan(0, floats);
        mixer.render(span);
        fixed (float* data = span)
            SDL_PutAudioStreamData(into, (IntPtr)data, floats * sizeof(float));
    }

    /// <summary>Closes the device. The handle SDL was given stays allocated, its output cleared: a late call from
    /// SDL's audio thread then finds nothing to fill, where a freed handle would bring the whole process down.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        mixer.heard = false;
        if (self.Target is Holder holder)
            Volatile.Write(ref holder.output, null);
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    bool disposed;

    /// <summary>What SDL's user data points at, filled in once the output exists.</summary>
    sealed class Holder
    {
        public SoundOutput? output;
    }
}
