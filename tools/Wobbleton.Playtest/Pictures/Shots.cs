namespace Wobbleton.Playtest;

public static class Shots
{
    public static void Save(Image2D picture, string path)
    {
        new DiskFiles().WriteAll(Path.GetFullPath(path), Png.Encode(picture));
        Console.WriteLine(path);
    }
}
