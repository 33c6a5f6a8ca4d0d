/*
 * Holds a scene object's children and, on adding one, joins it to the owner and the owner's scene,
 * refusing a child that already has a parent.
 */
using System.Collections;

namespace Wobbleton.Engine;

/// <summary>An object's children, in drawing order. Works in an initialiser: <c>Children = { a, b }</c>.</summary>
public sealed class ChildList(SceneObject owner) : IReadOnlyList<SceneObject>
{
    private readonly List<SceneObject> items = [];

    public int Count => items.Count;

    public SceneObject this[int index] => items[index];

    public void Add(SceneObject child)
    {
        if (child.Parent != null)
            throw new InvalidOperationException($"\"{child.Name}\" already has a parent.");
        items.Add(child);
        child.Join(owner, owner.Scene);
    }

    public void Add(IEnumerable<SceneObject> children)
    {
        // If one child is refused, those before it stay added.
        foreach (var child in children)
            Add(child);
    }

    public List<SceneObject>.Enumerator GetEnumerator() => items.GetEnumerator();

    /// <summary>
    /// Only takes the child off the list; its Parent is left for the caller to clear.
    /// </summary>
    internal void Remove(SceneObject child) => items.Remove(child);

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
