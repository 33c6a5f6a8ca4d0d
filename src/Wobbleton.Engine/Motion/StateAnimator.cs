namespace Wobbleton.Engine;

/// <summary>An animation that scripts steer by named flags. Setting a flag that it does not know is a bug, and throws.</summary>
public abstract class StateAnimator(params IEnumerable<string> flags) : Animation
{
    private readonly Dictionary<string, bool> raised = flags.ToDictionary(flag => flag, _ => false);

    public bool this[string flag] => raised[flag];

    public void SetFlag(string flag, bool value)
    {
        if (raised[flag] != value)
            raised[flag] = value;
    }
}
