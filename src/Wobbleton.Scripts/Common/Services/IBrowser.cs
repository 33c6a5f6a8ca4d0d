/*
 * Lets a script open a link without knowing which browser handles it.
 */
namespace Wobbleton.Scripts.Common;

public interface IBrowser
{
    void OpenUrl(string link);
}
