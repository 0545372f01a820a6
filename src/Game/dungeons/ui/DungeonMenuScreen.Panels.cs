/*
 * Binds a dungeon kind's list entry and pop-up to the component that will drive them. Panel
 * switches the entry off, lets Magic, Tickets or Tier add the component and hand it the texts,
 * buttons and icons, then switches the entry back on. EntryParts and PopupParts must therefore be
 * built first, and their null parts must match what the chosen method reads.
 */
using Engine.Core;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

// Each kind's panel component on its list entry, filled with the entry's and the pop-up's parts; it refreshes when
// the list is shown and when the progress tells it its kind's level.
public sealed partial class DungeonMenuScreen
{
    private static Component Panel(EntryParts entry, PopupParts popup, DungeonType kind)
    {
        // Filled before it wakes, so its first refresh lands on its texts.
        entry.Face.SetActive(false);
        // Kinds without an arm of their own share TicketDungeonUI; their lines must include Level,
        // Count and Reward, or the lookup throws KeyNotFoundException.
        Component panel = kind switch
        {
            DungeonType.MagicDungeon => Magic(entry, popup),
            DungeonType.TierDungoen => Tier(entry, popup),
            _ => Tickets(entry, popup, kind),
        };
        entry.Face.SetActive(true);
        return panel;
    }

    private static DungeonUI Magic(EntryParts entry, PopupParts popup)
    {
        var panel = entry.Face.AddComponent<DungeonUI>();
        (panel._LevelText, panel._LevelPopupText) = (entry.Level, popup.Lines["Level"]);
        (panel._dungeonCountText, panel._dungeonPopupCountText) = (entry.Count, popup.Lines["Count"]);
        (panel._dungeonScoreText, panel._dungeonRewardText) = (popup.Lines["Score"], popup.Lines["Reward"]);
        // Both icons exist here because only the tier dungeon is built without them.
        panel._icons = [entry.Icon!, popup.Icon!];
        (panel._open, panel._enter, panel._enterAds) = (entry.Open, popup.Enter, popup.EnterAds);
        (panel._sweep, panel._sweepAll) = (popup.Sweep, popup.SweepAll);
        return panel;
    }

    private static TicketDungeonUI Tickets(EntryParts entry, PopupParts popup, DungeonType kind)
    {
        var panel = entry.Face.AddComponent<TicketDungeonUI>();
        // One component class serves several kinds, so it is told its kind before the entry is
        // switched on again.
        panel._name = kind;
        (panel._LevelText, panel._LevelPopupText) = (entry.Level, popup.Lines["Level"]);
        (panel._dungeonCountText, panel._dungeonPopupCountText) = (entry.Count, popup.Lines["Count"]);
        panel._dungeonReward1Text = popup.Lines["Reward"];
        // Optional lines: Reward2 exists for WaveOfEvil and AbyssDungeon only, Score among these
        // kinds for WaveOfEvil only; the others get null.
        panel._dungeonReward2Text = popup.Lines.GetValueOrDefault("Reward2");
        panel._dungeonScoreText = popup.Lines.GetValueOrDefault("Score");
        (panel._open, panel._enter, panel._sweep, panel._sweepAll) = (entry.Open, popup.Enter, popup.Sweep, popup.SweepAll);
        panel._isContinue = popup.Continue;
        popup.Continue!.OnValueChanged.AddListener(panel.IsContinue);
        return panel;
    }

    private static TierDungeonUI Tier(EntryParts entry, PopupParts popup)
    {
        var panel = entry.Face.AddComponent<TierDungeonUI>();
        (panel._LevelText, panel._LevelPopupText) = (entry.Level, popup.Lines["Level"]);
        (panel._xDamageText, panel._xHpText) = (popup.Lines["Damage"], popup.Lines["Health"]);
        (panel._nextXDmgText, panel._nextXHpText) = (popup.Lines["NextDamage"], popup.Lines["NextHealth"]);
        panel._enter = popup.Enter;
        panel._isContinue = popup.Continue;
        // Only the magic pop-up lacks the toggle, so Continue is set here.
        popup.Continue!.OnValueChanged.AddListener(panel.IsContinue);
        return panel;
    }
}
