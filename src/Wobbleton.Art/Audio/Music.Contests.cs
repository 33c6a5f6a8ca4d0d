namespace Wobbleton.Art.Audio;

public static partial class Music
{
    public static Sound Drive => Town;
    public static Sound Fairground => Town;
    public static Sound Battle => Town;
    public static Sound Garage => Town;
    public static Sound Race => Town;
    public static Sound ToyShop => Town;
    public static Sound Armoury => Town;
    public static Sound Hall => Town;
    public static Sound Advert => Town;
}
