namespace Wobbleton.Scripts.Levels;

/// <summary>On the player's car: in a push zone the tap button gives way to a push button until the obstacle is gone.</summary>
public sealed class Tolchek : GameScript
{
    private const float Push = .025f;

    /// <summary>Seconds from the last push until the tap button is back.</summary>
    private readonly FrameTimer timer = new(1);

    private float currentAmount;
    private bool done;

    /// <summary>The obstacle on the road.</summary>
    public required SceneObject Tolche { get; init; }

    /// <summary>The obstacle once it is pushed away.</summary>
    public required SceneObject Tolche2 { get; init; }

    /// <summary>Shown from the first push to the end.</summary>
    public required SceneObject TolcheSvet { get; init; }

    /// <summary>The push button.</summary>
    public required SceneObject KnopkaTol { get; init; }

    public required SceneObject Tap { get; init; }
    public required SceneObject Pausa { get; init; }
    public required UiBar BarFill { get; init; }

    /// <summary>The sound of a push.</summary>
    public required Sound Yskor { get; init; }

    /// <summary>One push.</summary>
    public void DelauTolchok()
    {
        TolcheSvet.Show();
        BarFill.Fill = currentAmount += Push;
        Play(Yskor);
    }

    protected override void OnZoneEnter(Contact other)
    {
        if (other.Tag == RoadTags.Tyl)
            (Tap.Shown, Pausa.Shown, KnopkaTol.Shown) = (false, false, true);
    }

    protected override void OnFrame()
    {
        if (done || currentAmount < 1)
            return;
        Tolche.Destroy();
        (Tolche2.Shown, KnopkaTol.Shown) = (true, false);
        done = timer.RunsOut(Clock.FrameDelta);
        if (!done)
            return;
        Show(Tap, Pausa);
        TolcheSvet.Destroy();
    }
}
