namespace Wobbleton.Scripts.Characters;

/// <summary>The mask view: sixteen masks to look at, forward only. Nothing is bought or stored.</summary>
public sealed class MaskiControl : GameScript
{
    public required ModelCarousel Maski { get; init; }

    /// <summary>Moves on to the next mask.</summary>
    public void Mask() => Maski.Display(Maski.Current + 1);

    protected override void OnCreate() => Maski.Display(0);
}
