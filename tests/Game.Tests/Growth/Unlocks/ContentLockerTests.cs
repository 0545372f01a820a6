/*
 * Checks which contents the locker holds open, what opening one grants and what it records. Every
 * test starts a LockedRun, optionally changing the stored rows first, then asks the woken locker
 * and the pending "lock" array, where 1 at a slot means open. Effects outside that array are read
 * from the wallet, the skill and equipment managers and the attached button look. Because a
 * restart replays the recorded columns, state that survives it must have been recorded.
 */
using Engine.Core;
using Engine.UI;
using Game.Battle.Skills;
using Game.Core.Wallet;
using Game.Gear.Equipment;
using Game.Gear.Skills;
using Game.Growth.Unlocks;
using Game.Growth.Unlocks.Looks;
using Content = Game.Growth.Unlocks.ContentLocker.Content;

namespace Game.Tests.Growth.Unlocks;

public sealed class ContentLockerTests : IDisposable
{
    private readonly LockedRun _run = new();

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// Looked up on each use, because Restart builds a new world with a new locker; a copy kept
    /// from before would still answer for the old run.
    /// </summary>
    private ContentLocker Locker => _run.Locker!;

    /// <summary>
    /// Turns a flag array into the slots that are open, in ascending order: [1, 0, 1] gives [0, 2].
    /// </summary>
    private static int[] Open(IEnumerable<int> locks) => [.. locks.Select((flag, slot) => (flag, slot)).Where(s => s.flag == 1).Select(s => s.slot)];

    /// <summary>
    /// Each name must match a label in the switch below to the letter, since the name is all that
    /// selects the steps to run.
    /// </summary>
    public static TheoryData<string> Cases() =>
    [
        "a new player starts with six contents open, recorded",
        "a 61-entry array below quest 300 gains a locked accessory entry and is saved",
        "a 61-entry array at quest 300 gains an open accessory entry and is saved",
        "opening the dungeons also opens adventure and the wave of evil, after a restart too",
        "a skill slot saves the array unchanged",
        "entering a dungeon greys the dungeon button and returning restores it",
        "skill slots opened in any order keep the skills in them",
        "fusion opened twice grants four weapons each time",
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_locker_loads_opens_and_grants(string name)
    {
        switch (name)
        {
            case "a new player starts with six contents open, recorded":
                _run.Start();
                int[] six = [0, 4, 7, 20, 22, 30];
                Assert.Equal(six, Open(Locker.Locked));
                // The array is recorded by the start itself, before the player opens anything, and
                // agrees with the locker in memory.
                Assert.Equal(six, Open(_run.RecordedLock()!));
                Assert.Equal(62, _run.RecordedLock()!.Length);
                Assert.True(Locker.Unlocked(Content.WeaponSommon));
                Assert.False(Locker.Unlocked(Content.Equipment));
                break;
            case "a 61-entry array below quest 300 gains a locked accessory entry and is saved":
            case "a 61-entry array at quest 300 gains an open accessory entry and is saved":
                // Tells the two shared cases apart by name: "at quest 300" contains this text,
                // "below quest 300" does not.
                var atQuest = name.Contains("at quest", StringComparison.Ordinal);
                _run.Start(rows =>
                {
                    // Slots 0 to 60 exist, with the first and last open, so the entry the locker
                    // adds lands at slot 61. Quests 299 and 300 sit on either side of the point
                    // where that entry starts open.
                    rows["ContentLock"]!["lock"] = LockedRun.LockOf(61, 0, 60);
                    rows["Remains"]!["QIndex"] = atQuest ? 300 : 299;
                });
                Assert.Equal(atQuest, Locker.Unlocked(Content.Acc));
                Assert.True(Locker.Unlocked(Content.DailyTrade));
                // The added entry goes at the end, so the stored flags keep their slots.
                Assert.Equal(atQuest ? [0, 60, 61] : [0, 60], Open(_run.RecordedLock()!));
                break;
            case "opening the dungeons also opens adventure and the wave of evil, after a restart too":
                _run.Start();
                // Read before opening, because opening the dungeons grants two tickets; the same
                // total after the restart shows that loading open contents does not grant them
                // again.
                var tickets = Remains.Get.WaveOfEvilTicket;
                Locker.Unlock(Content.Dungeon, true, true);
                Assert.Equal(tickets + 2, Remains.Get.WaveOfEvilTicket);
                _run.Restart();
                Assert.True(Locker.Unlocked(Content.Dungeon) && Locker.Unlocked(Content.Adventure) && Locker.Unlocked(Content.WaveOfEvil));
                Assert.Equal(tickets + 2, Remains.Get.WaveOfEvilTicket);
                break;
            case "a skill slot saves the array unchanged":
                _run.Start(rows => rows["ContentLock"]!["lock"] = LockedRun.LockOf(62, 0, 2));
                // An array that already has 62 entries is loaded without being recorded, so what
                // is pending later comes from the Unlock call.
                Assert.Null(_run.RecordedLock());
                Locker.Unlock(Content.SkillSlot3, true, true);
                // The array is recorded, yet its open slots are the stored ones. The opened slot
                // shows in the skill manager's count and the skill's level instead.
                Assert.Equal([0, 2], Open(_run.RecordedLock()!));
                Assert.Equal(3, ActiveSkillManager.Get.UnlockCount);
                Assert.Equal(1, SkillGrowth.Get().GetLevel(SkillType.FlameWing));
                break;
            case "entering a dungeon greys the dungeon button and returning restores it":
                _run.Start();
                var (look, toggle, face, icon) = MainButton();
                Locker.Attach(Content.Dungeon, look);
                // MainButton hands the icon over hidden, so attaching the look is what shows the
                // lock on a content still closed.
                Assert.True(icon.ActiveSelf);
                Locker.Unlock(Content.Dungeon, true, true);
                Assert.Equal((true, false, Color.White), (toggle.Interactable, icon.ActiveSelf, face.Color));
                // Greys the button without closing the content: the toggle, icon and face change,
                // but Unlocked still answers true. The call with true below restores the look.
                Locker.Unlock(Content.Dungeon, false, false);
                Assert.Equal((false, true, LockLook.Grey), (toggle.Interactable, icon.ActiveSelf, face.Color));
                Assert.True(Locker.Unlocked(Content.Dungeon));
                Locker.Unlock(Content.Dungeon, true, false);
                Assert.Equal((true, false, Color.White), (toggle.Interactable, icon.ActiveSelf, face.Color));
                break;
            case "skill slots opened in any order keep the skills in them":
                _run.Start();
                var skills = ActiveSkillManager.Get;
                Locker.Unlock(Content.SkillSlot3, true, true);
                // List 0, slot index 2 is the third slot, usable because SkillSlot3 raised the
                // count to 3. Opening SkillSlot1 and Skill afterwards must neither lower that
                // count nor clear the slot.
                Assert.True(skills.ChangeSkill(0, 2, SkillType.FlameWing));
                Locker.Unlock(Content.SkillSlot1, true, true);
                Locker.Unlock(Content.Skill, true, true);
                Assert.Equal(3, skills.UnlockCount);
                Assert.Equal(SkillType.FlameWing, skills.GetSkills(0)[2]);
                Assert.Equal(SkillType.Locked, skills.GetSkills(0)[3]);
                break;
            case "fusion opened twice grants four weapons each time":
                _run.Start();
                var equipment = EquipmentManager.Get();
                Locker.Unlock(Content.Fusion, true, true);
                // Taken after the first opening, so the difference of 4 belongs to the second one
                // alone, whatever was owned before.
                var once = equipment.Amount(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1);
                Locker.Unlock(Content.Fusion, true, true);
                Assert.Equal(once + 4, equipment.Amount(EquipmentManager.EquipmentType.Weapon, EquipmentManager.EquipmentName.Normal1));
                break;
            default:
                // A case name without a branch fails here instead of passing with nothing checked.
                Assert.Fail(name);
                break;
        }
    }

    /// <summary>
    /// 62 entries load as they are and 61 are extended, so 60 and 63 are the nearest lengths
    /// refused; 0 covers an empty array.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(63)]
    [InlineData(0)]
    public void A_stored_lock_of_a_wrong_length_is_refused_and_kept(int length)
    {
        _run.Start(rows => rows["ContentLock"]!["lock"] = LockedRun.LockOf(length, 0));

        Assert.Null(_run.Locker);
        Assert.Equal(("데이터로드에러", "저장된 데이터를 읽지 못했습니다", 2), Assert.Single(_run.Host.Popups));
        Assert.Contains(_run.Host.Logs, line => line.Contains($"ContentLock column \"lock\": expected 62 entries, got {length}", StringComparison.Ordinal));
        Assert.True(_run.Host.IsError);
        // Nothing is recorded on refusal, so the stored array is not overwritten by a default one.
        Assert.Null(_run.RecordedLock());
    }

    /// <summary>
    /// Builds a dungeon button with its face and toggle on one object and the lock icon as a child.
    /// The icon starts hidden so that a test can see the look switch it on.
    /// </summary>
    private static (MainButtonLocker Look, Toggle Toggle, Image Face, GameObject Icon) MainButton()
    {
        var go = new GameObject("MainMenuDungeon");
        var face = go.AddComponent<Image>();
        var toggle = go.AddComponent<Toggle>();
        var icon = new GameObject("Lock", go.Transform);
        icon.SetActive(false);
        return (MainButtonLocker.Attach(toggle, face, icon, null), toggle, face, icon);
    }
}
