using System.Collections;

namespace Game.Gear.Equipment;

public sealed partial class EquipmentManager
{
    /// <summary>The items of one kind in chart row order, found by name.</summary>
    public sealed class EquipmentTable : IReadOnlyList<Growth>
    {
        private readonly Growth[] _rows;
        private readonly Dictionary<EquipmentName, Growth> _byName;

        internal EquipmentTable(Growth[] rows)
        {
            _rows = rows;
            _byName = rows.ToDictionary(item => item.GetName);
        }

        /// <summary>A table without items, before its chart arrives.</summary>
        internal static EquipmentTable Empty { get; } = new([]);

        /// <summary>The number of items.</summary>
        public int Count => _rows.Length;

        /// <summary>The item of chart row <paramref name="index"/>.</summary>
        public Growth this[int index] => _rows[index];

        /// <summary>The item called <paramref name="name"/>, or null when the chart has none.</summary>
        public Growth? Find(EquipmentName name) => _byName.GetValueOrDefault(name);

        /// <inheritdoc/>
        public IEnumerator<Growth> GetEnumerator() => ((IEnumerable<Growth>)_rows).GetEnumerator();

        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
    }
}
