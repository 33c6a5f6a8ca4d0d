namespace Wobbleton.Scripts.Common;

/// <summary>A balance shown in full up to 9999, and from 10000 in whole thousands: "15K".</summary>
public static class ThousandsLabel
{
    public static void SetThousands(this UiLabel label, float balance)
    {
        if (balance <= 9999)
            label.SetNumber(balance);
        else if (balance >= 10000)
            label.SetNumber(MathF.Floor(balance / 1000), "K");
    }
}
