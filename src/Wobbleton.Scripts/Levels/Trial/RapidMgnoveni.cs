namespace Wobbleton.Scripts.Levels;

/// <summary>The trial's car. It starts with points to spend, and neither reads nor writes the store.</summary>
public sealed class RapidMgnoveni : UpgradableDrive
{
    private float point = 2000;

    public override void Kasanie()
    {
        base.Kasanie();
        point += 1;
    }

    /// <summary>Buys one more top speed.</summary>
    public void Scorost()
    {
        if (Pay(SpeedPrice))
            RaiseTopSpeed();
    }

    /// <summary>Buys one more gain per tap.</summary>
    public void Uscorenie()
    {
        if (Pay(GainPrice))
            RaiseGain();
    }

    protected override void OnBegin()
    {
        AddSpeed = TopSpeed = 4;
        base.OnBegin();
    }

    protected override void OnFrame()
    {
        PointText.SetNumber(point);
        base.OnFrame();
        CountDrivingTime();
    }

    private bool Pay(float price)
    {
        bool affordable = point >= price;
        if (affordable)
            point -= price;
        else
            Play(Netden);
        return affordable;
    }
}
