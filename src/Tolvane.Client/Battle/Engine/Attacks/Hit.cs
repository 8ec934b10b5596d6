namespace Tolvane.GameAI;

/// <summary>One blow as its victim gets it: the HP that it takes, and the text and the effect that show it.</summary>
public readonly record struct Hit(int Damage, string DamageName, string? EfxName)
{
    /// <summary>Queues the loss of HP and its display on the target, to happen together after the delay.</summary>
    public void Deliver(Boid attacker, Boid target, int delay)
    {
        const DamagePresenter.DamageTextType TextType = DamagePresenter.DamageTextType.Attack;
        target.Queue(new HpCommand(attacker, target, -Damage, delay));
        target.Queue(target.BlackBoard.CreateHpUpdateCommand(target, delay, TextType));
        target.Queue(new DamageUpdateCommand(target, DamageName, Damage, TextType, delay));
        if (EfxName is not null) target.Queue(new EffectUpdateCommand(target, EfxName, delay));
    }
}
