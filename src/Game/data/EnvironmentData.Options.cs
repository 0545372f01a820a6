namespace Game.Data;

/// <summary>
/// The player options kept on the device: the continue, auto-dash and auto-skill switches, the bulk-buy scale of
/// four growth screens and the ad buffs ever watched. Every effective change rewrites the options file at once.
/// </summary>
public sealed partial class EnvironmentData
{
    /// <summary>The number of ad buffs: 0 damage, 1 health, 2 attack speed, 3 moving speed.</summary>
    public const int BuffCount = 4;

    private readonly float[] buffRemains = new float[BuffCount];
    private readonly bool[] watchedBuff = new bool[BuffCount];
    private bool isContinueStage;
    private bool autoInitiateDash;
    private bool autoUseSkill;
    private int basicScale = 1;
    private int magicScale = 1;
    private int dashScale = 1;
    private int extendScale = 1;

    /// <summary>After a boss is beaten, go straight on to the next boss; a change is saved.</summary>
    public bool IsContinueStage { get => isContinueStage; set => Change(ref isContinueStage, value); }

    /// <summary>The hero dashes on its own; a change is saved.</summary>
    public bool AutoInitiateDash { get => autoInitiateDash; set => Change(ref autoInitiateDash, value); }

    /// <summary>Skills are cast on their own; a change is saved.</summary>
    public bool AutoUseSkill { get => autoUseSkill; set => Change(ref autoUseSkill, value); }

    /// <summary>Bulk-buy scale of the basic screen: 1, 10 or 100 (anything else is stored as 1).</summary>
    public int BasicScale { get => basicScale; set => ChangeScale(ref basicScale, value); }

    /// <summary>Bulk-buy scale of the magic-stone screen.</summary>
    public int MagicScale { get => magicScale; set => ChangeScale(ref magicScale, value); }

    /// <summary>Bulk-buy scale of the dash screen.</summary>
    public int DashScale { get => dashScale; set => ChangeScale(ref dashScale, value); }

    /// <summary>Bulk-buy scale of the extended screen.</summary>
    public int ExtentScale { get => extendScale; set => ChangeScale(ref extendScale, value); }

    /// <summary>Whether ad buff <paramref name="index"/> (0-3) was ever watched.</summary>
    public bool WatchedBuff(int index) => watchedBuff[index];

    /// <summary>Marks ad buff <paramref name="index"/> (0-3) as watched and saves.</summary>
    public void WatchBuff(int index)
    {
        watchedBuff[index] = true;
        Save();
    }

    /// <summary>The remaining time of ad buff <paramref name="index"/>.</summary>
    public float GetRemainBuff(int index) => buffRemains[index];

    /// <summary>Sets the remaining time of ad buff <paramref name="index"/>.</summary>
    public void SetRemainBuff(int index, float remain) => buffRemains[index] = remain;

    /// <summary>Writes the options file; false when the write failed (logged).</summary>
    public bool Save()
    {
        var guidingIndex = Array.IndexOf(watchedBuff, false);
        return SaveFile(new SaveData
        {
            isContinueStage = isContinueStage,
            autoInitiateDash = autoInitiateDash,
            autoUseSkill = autoUseSkill,
            basicScale = basicScale,
            magicScale = magicScale,
            dashScale = dashScale,
            extendScale = extendScale,
            guidingIndex = guidingIndex < 0 ? BuffCount : guidingIndex,
        });
    }

    /// <summary>
    /// Restores the options from a record without writing: each auto switch only once the guide quests have
    /// taught it (skills from quest 24, continue from 25, dash from 30; <paramref name="guide"/> is the current
    /// guide-quest index), scales other than 1, 10 and 100 as 1.
    /// </summary>
    public void Init(SaveData data, int guide)
    {
        autoUseSkill = guide >= 24 && data.autoUseSkill;
        isContinueStage = guide >= 25 && data.isContinueStage;
        autoInitiateDash = guide >= 30 && data.autoInitiateDash;
        basicScale = Scale(data.basicScale);
        magicScale = Scale(data.magicScale);
        dashScale = Scale(data.dashScale);
        extendScale = Scale(data.extendScale);
        for (var k = 0; k < BuffCount; k++) watchedBuff[k] = data.guidingIndex > k;
    }

    private void Change(ref bool field, bool value)
    {
        if (field == value) return;
        field = value;
        Save();
    }

    private void ChangeScale(ref int field, int value)
    {
        if (field == value) return;
        field = Scale(value);
        Save();
    }

    private static int Scale(int value) => value is 10 or 100 ? value : 1;
}
