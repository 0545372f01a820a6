using Engine.Core;
using Engine.UI;
using Game.Core.Stats;

namespace Game.Battle.UI.Hud;

/// <summary>The player's nickname, read each time the label is shown.</summary>
public sealed class NicknameUI : Component
{
    /// <summary>The nickname label.</summary>
    public Text? _nicknameUI { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_nicknameUI != null) _nicknameUI.Value = Statistics.Get.Nickname ?? "";
    }
}
