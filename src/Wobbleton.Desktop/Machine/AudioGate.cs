namespace Wobbleton.Desktop.Machine;

/// <summary>
/// Passes sounds on to the speaker only once opened. A tune is synthesised when first asked for, and the garbage that leaves
/// makes the runtime stop every thread to collect it, so the first frame is drawn before the town's tune is started.
/// </summary>
internal sealed class AudioGate : IAudio
{
    private IAudio? speaker;

    public void Open(IAudio opened) => speaker = opened;

    public void PlayOneShot(Sound sound) => speaker?.PlayOneShot(sound);

    public void KeepPlaying(IReadOnlyList<SoundSource> sources) => speaker?.KeepPlaying(sources);
}
