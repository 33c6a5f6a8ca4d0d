namespace Wobbleton.Scripts.Common;

public interface IShareSheet
{
    /// <summary>Offers a PNG file with a subject and a text to other programs.</summary>
    void Share(string path, string subject, string text);
}
