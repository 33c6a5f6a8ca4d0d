namespace Wobbleton.Scripts.Common;

/// <summary>A stop of a tour: the arrows that lead on from it, and whatever else is shown only there.</summary>
public sealed record Station(IReadOnlyList<SceneObject> Arrows, params IReadOnlyList<SceneObject> Extras);

/// <summary>A row of stations, numbered from 1, that a camera glides between.</summary>
public sealed class CameraTour
{
    public const string ArrowPulse = "ButoonDvor";

    /// <summary>The camera's clips, one for each move.</summary>
    public required ClipPlayer Anim { get; init; }

    /// <summary>The name of the clip that leads from one station to another.</summary>
    public required Func<int, int, string> ClipName { get; init; }

    public required IReadOnlyList<Station> Stations { get; init; }

    /// <summary>The sound of a move.</summary>
    public required Sound Perex { get; init; }

    /// <summary>Whether a station's arrows play <see cref="ArrowPulse"/> on arrival.</summary>
    public bool PulsesArrows { get; init; }

    public void Move(int from, int to)
    {
        Anim.Play(ClipName(from, to));
        SetShown(Stations[from - 1], false);
        Arrive(to);
        Anim.Owner.Scene!.Game.Platform.Audio.PlayOneShot(Perex);
    }

    /// <summary>Shows one station's objects and no other's, as when the tour is opened. The camera is left alone.</summary>
    public void OpenAt(int station)
    {
        foreach (var other in Stations)
            SetShown(other, false);
        Arrive(station);
    }

    private static void SetShown(Station station, bool shown)
    {
        station.Arrows.SetShown(shown);
        station.Extras.SetShown(shown);
    }

    private void Arrive(int station)
    {
        SetShown(Stations[station - 1], true);
        if (PulsesArrows)
            foreach (var arrow in Stations[station - 1].Arrows)
                arrow.Part<ClipPlayer>()!.Play(ArrowPulse);
    }
}
