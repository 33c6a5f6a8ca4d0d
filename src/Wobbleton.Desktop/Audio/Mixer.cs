namespace Wobbleton.Desktop.Audio;

/// <summary>Adds up the sounds that are playing. The frame loop starts and steers them; the audio thread pulls the samples.</summary>
public sealed class Mixer : IAudio
{
    private const int MostVoices = 32;

    /// <summary>The share of the gap to its wanted volume and rate that a loop closes with each sample: about 30 ms in all.</summary>
    private const float Glide = .0008f;

    /// <summary>
    /// The whole mix is lifted by this much, about 10 dB. The recipes keep their balance at a level that leaves each of them headroom,
    /// and this brings the tunes to a comfortable listening level.
    /// </summary>
    private const float Level = 3.35f;

    /// <summary>The mix never rises above this, a decibel under full scale.</summary>
    private const float Ceiling = .891f;

    /// <summary>The share of the way back to full gain that the limiter closes with each sample after a peak: about 80 ms in all.</summary>
    private const float Recovery = .00028f;

    private readonly Lock mixing = new();
    private readonly List<Voice> voices = [];

    /// <summary>How far the limiter holds the mix down now; only the audio thread touches it.</summary>
    private float held = 1;

    public void PlayOneShot(Sound sound)
    {
        lock (mixing)
            if (voices.Count < MostVoices)
                voices.Add(new(sound, loops: false) { Volume = 1, WantedVolume = 1 });
    }

    /// <summary>A loop is known by its sound, so a tune plays on unbroken into a scene that has it too.</summary>
    public void KeepPlaying(IReadOnlyList<SoundSource> sources)
    {
        lock (mixing)
        {
            foreach (var voice in voices)
                voice.WantedVolume = voice.Loops ? 0 : 1;
            for (int i = 0; i < sources.Count; i++)
            {
                if (sources[i] is not { IsAudible: true } source)
                    continue;
                var voice = LoopOf(source);
                (voice.WantedVolume, voice.WantedRate) = (source.Volume, source.Rate);
            }
        }
    }

    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (mixing)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            voices.RemoveAll(static voice => voice.IsOver);
        }

        // A peak is held down at once, and the gain comes back slowly enough that the music under it does not flutter.
        foreach (ref float sample in output)
        {
            float lifted = sample * Level;
            float allowed = MathF.Abs(lifted) > Ceiling ? Ceiling / MathF.Abs(lifted) : 1;
            held = MathF.Min(allowed, held + (1 - held) * Recovery);
            sample = lifted * held;
        }
    }

    private Voice LoopOf(SoundSource source)
    {
        foreach (var voice in voices)
            if (voice.Loops && voice.Sound == source.Sound)
                return voice;
        voices.Add(new(source.Sound, loops: true) { Rate = source.Rate });
        return voices[^1];
    }

    private sealed class Voice
    {
        private readonly SoundReader reader;
        private double position;

        public Voice(Sound sound, bool loops)
        {
            (reader, Loops) = (new(sound), loops);
            sound.MakeAhead();
        }

        public Sound Sound => reader.Sound;
        public bool Loops { get; }
        public float Volume { get; set; }
        public float WantedVolume { get; set; }
        public float Rate { get; set; } = 1;
        public float WantedRate { get; set; } = 1;
        public bool IsOver => Loops ? WantedVolume == 0 && Volume < .001f : Sound.IsReady && position >= Sound.Length;

        public void AddTo(Span<float> output)
        {
            if (!Sound.IsReady)
                return;
            int length = Sound.Length;
            for (int i = 0; i < output.Length && position < length; i++)
            {
                Volume += (WantedVolume - Volume) * Glide;
                Rate += (WantedRate - Rate) * Glide;
                output[i] += reader.At(position) * Volume;
                position = Loops ? (position + Rate) % length : position + Rate;
            }
        }
    }
}
