namespace Wobbleton.Scripts.Economy;

/// <summary>The moving parts of the vault's door. Each plays the clip of its own name.</summary>
/// <param name="Bank1">The wheel.</param>
/// <param name="Bank12">The cog behind the wheel.</param>
/// <param name="Bank2">The straight bolts.</param>
/// <param name="Bank3">The slanting bolts.</param>
/// <param name="Bank4">The leaf.</param>
public sealed record VaultClips(ClipPlayer Bank1, ClipPlayer Bank12, ClipPlayer Bank2, ClipPlayer Bank3, ClipPlayer Bank4)
{
    public void Open()
    {
        Bank1.Play("Bank1");
        Bank12.Play("Bank12");
        Bank2.Play("Bank2");
        Bank3.Play("Bank3");
        Bank4.Play("Bank4");
    }

    public void Refuse() => Bank1.Play("BankNeud1");
}

/// <summary>One list of the gold, points and medals in the vault.</summary>
public sealed record VaultLabels(UiLabel ZolotoB, UiLabel PointB, UiLabel MedalBank);
