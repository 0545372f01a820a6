namespace Game.Shop;

// The box's records: a gift, a package of gifts and the box, as the stored text holds them.
public sealed partial class GiftManager
{
    /// <summary>One gift: what it grants and how much, as unsigned decimal digits.</summary>
    /// <param name="_type">What the gift grants.</param>
    /// <param name="_amount">The amount as digits (for gold, also a valid Stat text).</param>
    public readonly record struct Gift(GiftType _type, string _amount);

    /// <summary>
    /// One package: a caption and its gifts, granted together in list order. Copies share the gift list.
    /// </summary>
    public readonly record struct GiftPackage
    {
        /// <summary>A package without gifts; <see cref="AddGift"/> fills it.</summary>
        public GiftPackage(int id, string title, DateTime pdate, bool needWarn)
        {
            _id = id;
            _title = title;
            _pDate = pdate;
            _warn = needWarn;
            _giftList = [];
        }

        /// <summary>Identifies the package in the box; compared only for equality.</summary>
        public int _id { get; }

        /// <summary>The row's caption, shown unchanged.</summary>
        public string _title { get; }

        /// <summary>When the producer made the package; not stored, so a package read back has the zero date.</summary>
        public DateTime _pDate { get; }

        /// <summary>The package came from a purchase: the receive button asks to confirm it.</summary>
        public bool _warn { get; }

        /// <summary>The gifts, in grant order.</summary>
        public List<Gift> _giftList { get; }

        /// <summary>Appends one gift.</summary>
        public void AddGift(GiftType type, string amount) => _giftList.Add(new Gift(type, amount));
    }

    /// <summary>The box: its packages, oldest first.</summary>
    public sealed class Giftbox
    {
        /// <summary>The packages in the order they were added.</summary>
        public List<GiftPackage> _packages { get; } = [];
    }
}
