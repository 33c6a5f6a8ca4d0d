namespace Wobbleton.Scripts.Economy;

/// <summary>Marks a prop as a bonus. It has no behaviour.</summary>
public sealed class Bonus : GameScript;
