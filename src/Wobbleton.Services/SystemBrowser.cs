namespace Wobbleton.Services;

/// <summary>Opens secure web links in the system's browser, and nothing else.</summary>
public sealed class SystemBrowser(IShell shell, ILog log) : IBrowser
{
    public void OpenUrl(string link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme == Uri.UriSchemeHttps)
            shell.Open(address);
        else
            log.Warn($"Not an https link, so not opened: {link}");
    }
}
