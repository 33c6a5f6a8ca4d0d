/*
 * Checks the PNG encoder and decoder against SkiaSharp and against damaged files. The constructor
 * fills a small picture with uneven bytes, and both tests start from it. One test passes files in
 * both directions between the two libraries, and the other shows that a file with any loss or
 * change is refused.
 */
using SkiaSharp;

namespace Wobbleton.Tests.Engine;

public class PngTests
{
    private readonly Image2D picture = new(37, 21);

    public PngTests()
    {
        // The whole-number division gives seven neighbouring bytes the same base and the hash
        // varies them, so the picture has both a slow slope and roughness to compress.
        for (int i = 0; i < picture.Pixels.Length; i++)
            picture.Pixels[i] = (byte)(i / 7 + Rng.Hash(i) * 9);
    }

    [Fact]
    public void AnotherDecoderReadsOurFileAndWeReadItsFile()
    {
        using var theirs = SKBitmap.Decode(Png.Encode(picture));
        Assert.Equal(picture.Pixels, theirs.Pixels.SelectMany(pixel => new[] { pixel.Red, pixel.Green, pixel.Blue }));
        Assert.Equal(picture.Pixels, Png.Decode(theirs.Encode(SKEncodedImageFormat.Png, 100).ToArray())?.Pixels);
    }

    /// <summary>
    /// The complement flips all eight bits, so the byte is certain to differ. Each cut length from
    /// 0 up to one byte short is tried as well, and the answer must be null, not an exception or a
    /// partial picture.
    /// </summary>
    [Fact]
    public void AFileCutShortOrWithAnyByteChangedGivesNoPicture()
    {
        byte[] file = Png.Encode(picture);
        for (int i = 0; i < file.Length; i++)
        {
            Assert.Null(Png.Decode(file.AsSpan(0, i)));
            Assert.Null(Png.Decode([.. file[..i], (byte)~file[i], .. file[(i + 1)..]]));
        }
    }
}
