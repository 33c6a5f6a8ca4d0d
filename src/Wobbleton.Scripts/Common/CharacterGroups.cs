namespace Wobbleton.Scripts.Common;

/// <summary>The three groups of characters. Each shares a rig, an animator and a gun.</summary>
public static class CharacterGroups
{
    public const int Count = 3;

    public static int Of(int character) => character < 7 ? 0 : character < 15 ? 1 : 2;
}
