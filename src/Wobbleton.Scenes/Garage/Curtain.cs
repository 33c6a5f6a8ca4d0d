using Wobbleton.Art.Workshop;
using Wobbleton.Scripts.Garage;

namespace Wobbleton.Scenes.Garage;

/// <summary>The curtain before a car on sale. It hangs ajar for a peek, and a purchase draws it and whisks it away.</summary>
internal sealed class Curtain
{
    private readonly Node[] drapes;

    public Curtain(Node world)
    {
        Root = world.Add(Shed.CurtainRail, yaw: 180).Hidden();
        drapes = [Root.Add(Shed.Drape, (-1.58, 0, 0)), Root.Add(Shed.Drape, (1.58, 0, 0), 180)];
        Player = Root.Attach(new ClipPlayer(new Clip(TarantasMenu.CurtainClip, 1.5f, Open) { Events = [(.2f, Celebrate), (1, Root.Hide)] }));
    }

    public Node Root { get; }
    public ClipPlayer Player { get; }

    public void Close()
    {
        Player.Stop();
        Open(0);
    }

    private void Open(float progress)
    {
        foreach (var drape in drapes)
            drape.Scale = (1 - .75 * Ease.InOut(progress * 2), 1, 1);
        Root.Position = (0, 6 * MathF.Pow(Ease.Between(progress, .55f, 1), 2), -1.75);
    }

    private void Celebrate() => Effects.ConfettiBurst.Spawn(Root.Scene!, (0, 1.4, -.5), default);
}
