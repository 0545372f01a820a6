using Game.Core.Values;

namespace Game.Core.Stats;

// The six prepared damage tables and the per-hit roll. A hit never computes with big numbers: it picks an entry.
public sealed partial class Statistics
{
    private const int SpreadSteps = 5;

    // Entry 3 (factor 1.05) is what damage subscribers are told.
    private const int ShownEntry = 3;

    private static readonly double[] SpreadFactors = [0.9, 0.95, 1.0, 1.05, 1.1];

    private readonly HiddenDamage[] _damages = Table(DamageType.Normal);
    private readonly HiddenDamage[] _critDamages = Table(DamageType.Critical);
    private readonly HiddenDamage[] _superDamages = Table(DamageType.Super);
    private readonly HiddenDamage[] _dashDamages = Table(DamageType.Normal);
    private readonly HiddenDamage[] _dashCritDamages = Table(DamageType.Critical);
    private readonly HiddenDamage[] _dashSuperDamages = Table(DamageType.Super);

    private readonly SubscriberList<Damage> _damageSubscribers = new(3);
    private readonly SubscriberList<Damage> _critDamageSubscribers = new(3);
    private readonly SubscriberList<Damage> _superDamageSubscribers = new(3);

    private static HiddenDamage[] Table(DamageType type)
    {
        var table = new HiddenDamage[SpreadSteps];
        for (var i = 0; i < SpreadSteps; i++) table[i] = new HiddenDamage(type);
        return table;
    }

    private void UpdateDamage()
    {
        for (var i = 0; i < SpreadSteps; i++)
        {
            var normal = _finalAttackPower.Get * _xFinalAllDmg.Get * _xFinalNormalDmg.Get * SpreadFactors[i];
            _damages[i].Get = new Damage(DamageType.Normal, normal);
        }
        Derive(_critDamages, DamageType.Critical, _damages, _finalCritDmg.Get);
        Derive(_superDamages, DamageType.Super, _critDamages, _finalSuperDmg.Get);
        Derive(_dashDamages, DamageType.Normal, _damages, _xFinalDashDmg.Get);
        Derive(_dashCritDamages, DamageType.Critical, _dashDamages, _finalCritDmg.Get);
        Derive(_dashSuperDamages, DamageType.Super, _dashCritDamages, _finalSuperDmg.Get);

        _damageSubscribers.Notify(_damages[ShownEntry].Get);
        _critDamageSubscribers.Notify(_critDamages[ShownEntry].Get);
        _superDamageSubscribers.Notify(_superDamages[ShownEntry].Get);
    }

    private static void Derive(HiddenDamage[] target, DamageType type, HiddenDamage[] from, double factor)
    {
        for (var i = 0; i < SpreadSteps; i++) target[i].Get = new Damage(type, from[i].GetStat * factor);
    }

    /// <summary>
    /// One rolled hit. Draws from the shared generator, in order: the spread step, the critical roll and, only
    /// after a critical, the super roll. The caller applies the physical, skill and boss multipliers.
    /// </summary>
    public Damage GetDamage(bool isDash)
    {
        var random = Hidden._RND;
        var index = random.Next(0, SpreadSteps);
        if (random.Next(0, 1000) >= PerMille(_finalCritChance.Get))
            return isDash ? _dashDamages[index].Get : _damages[index].Get;
        if (random.Next(0, 1000) < PerMille(_finalSuperChance.Get))
            return isDash ? _dashSuperDamages[index].Get : _superDamages[index].Get;
        return isDash ? _dashCritDamages[index].Get : _critDamages[index].Get;
    }

    // Percent points to a per-mille threshold, truncated toward zero. Clamped first so a chance far above 100
    // cannot overflow the integer; anything at or above 1000 already always succeeds.
    private static int PerMille(double chancePoints) => (int)Math.Clamp(chancePoints * 10, -1, 1000);

    /// <summary>Adds a listener of the normal hit at factor 1.05, told at once and after every table rebuild.</summary>
    public IDisposable SubscribeFinalDamage(ISubscriber<Damage> s) => AddDamageSubscriber(_damageSubscribers, s, _damages);

    /// <summary>Adds a listener of the critical hit at factor 1.05, told at once and after every table rebuild.</summary>
    public IDisposable SubscribeFinalCritDamage(ISubscriber<Damage> s) =>
        AddDamageSubscriber(_critDamageSubscribers, s, _critDamages);

    /// <summary>Adds a listener of the super hit at factor 1.05, told at once and after every table rebuild.</summary>
    public IDisposable SubscribeFinalSuperDamage(ISubscriber<Damage> s) =>
        AddDamageSubscriber(_superDamageSubscribers, s, _superDamages);

    private static IDisposable AddDamageSubscriber(SubscriberList<Damage> list, ISubscriber<Damage> s, HiddenDamage[] table) =>
        list.Subscribe(s, table[ShownEntry].Get);
}
