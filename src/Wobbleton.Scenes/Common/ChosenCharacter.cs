using Wobbleton.Art.Figures;
using Wobbleton.Scripts.Characters;

namespace Wobbleton.Scenes.Common;

/// <summary>Stands the player's character in a play scene, on its group's rig. It moves even while the scene is frozen.</summary>
public sealed class ChosenCharacter
{
    public ChosenCharacter(Node parent)
    {
        Node[] rigs = [.. Enumerable.Range(0, CharacterGroups.Count).Select(_ => parent.Add(new Node { Name = "Rig" }))];
        Figures = [.. Characters.All.Select((model, i) => rigs[CharacterGroups.Of(i)].Add(model).Hidden())];
        Animators = [.. rigs.Select(rig => rig.Attach(new FigureAnimator([.. Figures.Where(figure => figure.Parent == rig)]) { Unscaled = true }))];
        parent.Attach(new PersonajProba { Person = Figures, Kosti = rigs });
    }

    /// <summary>Every character's figure. Only the chosen one outlives the scene's start.</summary>
    public IReadOnlyList<Node> Figures { get; }

    /// <summary>One for each group.</summary>
    public IReadOnlyList<FigureAnimator> Animators { get; }
}
