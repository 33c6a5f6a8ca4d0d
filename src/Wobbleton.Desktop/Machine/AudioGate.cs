namespace Wobbleton.Desktop.Machine;

/// <summary>
/// Passes sounds on to the speaker only once opened. A tune is synthesised when first asked for, and the garbage that leaves
/// makes the runtime stop every thread to collect it, so the first frame is drawn before the town's tune is started.
/// </summary>
internal sealed class AudioGate(IAudio speaker) : IAudio
{
    private bool isOpen;

    public void Open() => isOpen = true;

    public void PlayOneShot(Sound sound)
    {
        if (isOpen)
            speaker.PlayOneShot(sound);
    }

    public void KeepPlaying(IReadOnlyList<SoundSource> sources)
    {
        if (isOpen)
            speaker.KeepPlaying(sources);
    }
}
