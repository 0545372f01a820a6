using Engine.UI;

namespace Game.Dungeons.UI;

/// <summary>The magic dungeon's result: the level reached, the score and the stones paid; it always returns to the field.</summary>
public sealed class DungeonReward : ResultPopup
{
    /// <summary>The level line.</summary>
    public Text? _levelText;
    /// <summary>The run's score.</summary>
    public Text? _scoreText;
    /// <summary>The magic stones paid.</summary>
    public Text? _reward1Text;

    /// <summary>Shows the run's end: level and reward in plain digits, the score as the damage's text.</summary>
    public void Clear(string level, string score, string reward)
    {
        Play(_clearSoundIndex);
        _levelText?.Value = "Lv." + level;
        _scoreText?.Value = score;
        _reward1Text?.Value = reward;
        _remainText?.Value = Seconds(_offTime);
        Show(_successPanel, true);
    }
}
