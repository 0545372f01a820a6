using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Battle.Stage;
using Game.Gear.Equipment.UI;
using static Game.Gear.Equipment.EquipmentManager;

namespace Game.Gear.Summon.UI;

/// <summary>A result cell of the equipment summons, the odds screen's reward preview among them.</summary>
public sealed class SommonedEquipmentIcon : SummonCell
{
    /// <summary>Builds a hidden cell.</summary>
    public static SommonedEquipmentIcon Create(Component parent, string name, Vector2 size) => Build<SommonedEquipmentIcon>(parent, name, size);

    /// <summary>Shows <paramref name="name"/> of <paramref name="type"/> with its copies; None hides the cell.</summary>
    public void Init(EquipmentName name, EquipmentType type, int count, bool pop = false)
    {
        if (name == EquipmentName.None || RewardManager.Get().GetReward(name) is not { } reward
            || EquipmentScreen.Picture(reward, type) is not { } picture)
        {
            Hide();
            return;
        }
        Show(reward.title, picture.Colour, (image, mark) => picture.ApplyTo(image, mark), count, (Grade)((int)name / 4), pop);
    }
}
