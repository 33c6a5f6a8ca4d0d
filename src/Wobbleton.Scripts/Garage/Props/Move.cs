namespace Wobbleton.Scripts.Garage;

/// <summary>Marks a vehicle that could steer itself. It has no behaviour.</summary>
public sealed class Move : SceneScript;
