using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Core.Values;
using Game.Dungeons.Results;
using Game.Dungeons.Scenes;
using Game.Growth.Unlocks;
using static Game.Dungeons.DungeonInfoManager;

namespace Game.Dungeons.UI;

/// <summary>
/// The result pop-up of the six dungeons played on tickets (wave of evil, gold, reinforce, evolution, ability,
/// abyss): the level, the rewards and the tickets left, and the continue toggles that take a win with a ticket left
/// on to the next level.
/// </summary>
public class TicketRewardUI : ResultPopup
{
    /// <summary>The kind shown (scene).</summary>
    public DungeonType _name = DungeonType.WaveOfEvil;
    /// <summary>The level line.</summary>
    public Text? _levelText;
    /// <summary>The first and second reward.</summary>
    public Text? _reward1Text, _reward2Text;
    /// <summary>The tickets left.</summary>
    public Text? _remainTicket;
    /// <summary>The two continue toggles.</summary>
    public Toggle[] _toggles = [];
    /// <summary>Goes to the next level.</summary>
    public Button? _next;
    /// <summary>The next button's dim cover.</summary>
    public GameObject? _nextDimm;

    /// <inheritdoc />
    protected override bool HasSounds => _name is DungeonType.WaveOfEvil or DungeonType.GoldDungeon or DungeonType.AbyssDungeon;

    /// <summary>
    /// Shows a win at <paramref name="level"/>: the rewards exactly as passed and the tickets left; the wave of evil
    /// passes its <paramref name="kills"/> for the level line.
    /// </summary>
    public void Clear(string level, string reward1, ulong ticket, string? reward2 = null, string? kills = null)
    {
        Play(_clearSoundIndex);
        _levelText?.Value = kills is null ? "Lv." + level : "Lv." + level + " (" + kills + "처치)";
        _reward1Text?.Value = reward1;
        if (reward2 is not null) _reward2Text?.Value = reward2;
        _remainText?.Value = Seconds(_offTime);
        _remainTicket?.Value = Stat.UlongToString(ticket, 2, true);
        _next?.Interactable = ticket > 0;
        _nextDimm?.SetActive(ticket == 0);
        Show(_successPanel, true);
    }

    /// <summary>Writes the kind's continue flag; both toggles call it.</summary>
    public void Continue(bool isOn) => DungeonInfoManager.Get().SetContinue(_name, isOn);

    /// <summary>The same dungeon again at the level now stored; the dungeon button stays locked.</summary>
    public void NextLevel()
    {
        Play(_clickSoundIndex);
        ContentLocker.Get.Unlock(ContentLocker.Content.Dungeon, false, false);
        DungeonRoutes.To(_name, true);
    }

    /// <summary>Whether a ticket is needed to go on; the tier dungeon's pop-up needs none.</summary>
    protected virtual bool NeedsTicket => true;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        base.OnEnable();
        var on = DungeonInfoManager.Get().IsContinue(_name);
        foreach (var toggle in _toggles) toggle.SetIsOnWithoutNotify(on);
    }

    /// <inheritdoc />
    protected override void CountdownEnded()
    {
        var toggle = _toggles.Length > 1 && _toggles[1].IsOn;
        if (ResultCountdown.GoesOn(toggle, _isClear, _next?.Interactable == true, NeedsTicket)) NextLevel();
        else MoveToField();
    }
}
