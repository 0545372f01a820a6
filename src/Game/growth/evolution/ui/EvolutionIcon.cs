using Engine.Core;
using Engine.UI;

namespace Game.Growth.Evolution.UI;

/// <summary>One of the nine steps on the evolution tab: its name, chance, level and value, and whether it is next or evolved.</summary>
public sealed class EvolutionIcon : Component
{
    /// <summary>The step's value is an amount; else a percent.</summary>
    public bool _useAbsoluteValue { get; set; } = true;
    /// <summary>The step's name.</summary>
    public string _title { get; set; } = "";
    /// <summary>The chance text.</summary>
    public Text? _chanceText { get; set; }
    /// <summary>The frame marking the next step.</summary>
    public GameObject? _selected { get; set; }
    /// <summary>The mark of an evolved step.</summary>
    public GameObject? _evolved { get; set; }
    /// <summary>The level's object and text.</summary>
    public Text? _levelText { get; set; }
    /// <summary>The value's object and text.</summary>
    public Text? _increaseText { get; set; }

    /// <summary>Whether the step shows evolved.</summary>
    public bool Evolved => _evolved!.ActiveSelf;

    /// <summary>Whether the step is the next one.</summary>
    public bool Selected => _selected!.ActiveSelf;

    /// <summary>The chance text as shown.</summary>
    public string GetChance => _chanceText!.Value;

    /// <summary>The step's name.</summary>
    public string GetTitle => _title;

    /// <summary>Sets the chance text.</summary>
    public void Init(string chance) => _chanceText!.Value = chance;

    /// <summary>Shows the step as next or not, evolved or not, with its level and value; no level hides both texts.</summary>
    public void ChangeIcon(bool selected, bool evolved, int level, string increase)
    {
        _selected!.SetActive(selected);
        _evolved!.SetActive(evolved);
        var shown = level > 0;
        _levelText!.GameObject.SetActive(shown);
        _increaseText!.GameObject.SetActive(shown);
        if (!shown) return;
        _levelText.Value = EvolutionLook.LevelText(level);
        _increaseText.Value = increase;
    }
}
