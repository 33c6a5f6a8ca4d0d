using Wobbleton.Art.Figures;
using Wobbleton.Scripts.Characters;

namespace Wobbleton.Scenes.Common;

/// <summary>The player's character in a play scene: all the models it may turn out to be, under the rigs of their groups.</summary>
public sealed class PlayerCharacter
{
    public PlayerCharacter(Node parent, Xyz at, double yaw, Stance stance = Stance.Idle)
    {
        Node = parent.Add(new Node { Name = "Player's character", Position = at, Angles = (0, yaw, 0) });
        Node[] rigs = [.. Enumerable.Range(0, CharacterGroups.Count).Select(_ => Node.Add(new Node()))];
        Models = [.. Characters.All.Select((model, i) => rigs[CharacterGroups.Of(i)].Add(model).Hidden())];
        Animators = [.. rigs.Select(rig => rig.Attach(new FigureAnimator([.. Models.Where(model => model.Parent == rig)]) { Rest = stance }))];
        Node.Attach(new PersonajProba { Person = Models, Kosti = rigs });
    }

    public Node Node { get; }
    public IReadOnlyList<Node> Models { get; }

    /// <summary>One for each group. Only the chosen character's outlives the loading of the scene.</summary>
    public IReadOnlyList<FigureAnimator> Animators { get; }
}
