namespace Wobbleton.Scenes.Common;

public static class Springs
{
    private const float Seconds = .45f;

    /// <summary>Hides a node, which will spring up from nothing whenever it comes into view.</summary>
    public static Node SpringsUpWhenShown(this Node node)
    {
        var full = node.Scale;
        node.Attach(new Motion(_ =>
        {
            var scale = node.Age < Seconds ? full * Math.Max(.05, Ease.OutBack(node.Age / Seconds)) : full;
            if (node.Scale != scale)
                node.Scale = scale;
        }));
        return node.Hidden();
    }
}
