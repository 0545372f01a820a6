using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Values;
using Game.Core.Wallet;
using Game.Growth.Costumes;
using Game.Platform.UI;

namespace Game.Shop.UI;

/// <summary>
/// One costume's cell: its title, its bonus and its status. Its status objects hold its buttons: the unlock (or, for
/// a paid costume, the purchase) while locked, the equip button while owned, a worn mark while worn.
/// </summary>
public sealed class CostumeUI : Component, ISubscriber<CostumeData.CostumeStatus>
{
    /// <summary>The worn mark's text.</summary>
    public const string WornText = "착용 중";

    /// <summary>The equip button's label.</summary>
    public const string EquipLabel = "착용";

    /// <summary>The mark of a paid costume still locked.</summary>
    public const string CashMark = "유료";

    private bool _setUp;

    /// <summary>The costume's list.</summary>
    public CostumeData.CostumeType _type { get; private set; }

    /// <summary>The costume's position in its list.</summary>
    public int _index { get; private set; }

    /// <summary>The text before the bonus, naming the stat it raises.</summary>
    public string _prefix { get; private set; } = "";

    /// <summary>Shown only while a paid costume is locked.</summary>
    public GameObject? _icon { get; private set; }

    /// <summary>The title text.</summary>
    public Text _title { get; private set; } = null!;

    /// <summary>The bonus text.</summary>
    public Text _increase { get; private set; } = null!;

    /// <summary>The status objects: 0 locked, 1 owned, 2 worn, and an optional 3 shown once owned.</summary>
    public GameObject[] _status { get; private set; } = [];

    /// <summary>
    /// Makes the cell of costume <paramref name="index"/> of <paramref name="type"/> on <paramref name="face"/>
    /// (<paramref name="size"/> large), whose <paramref name="locked"/> object holds its unlock or purchase button.
    /// </summary>
    public static CostumeUI Create(Component face, CostumeData.CostumeType type, int index, string prefix, GameObject locked, Vector2 size)
    {
        var cell = face.GameObject.AddComponent<CostumeUI>();
        (cell._type, cell._index, cell._prefix) = (type, index, prefix);
        var row = new Vector2(size.X - 20, 44);
        cell._title = UiKit.Caption(face, $"Costume{type}{index}_title", "", row - new Vector2(90, 0), new Vector2(-30, size.Y / 2 - 34));
        cell._title.Color = UiStyle.TitleText;
        cell._increase = UiKit.Caption(face, $"Costume{type}{index}_increase", "", row, new Vector2(0, size.Y / 2 - 84));
        var at = locked.GetComponent<RectTransform>()!.AnchoredPosition;
        var equip = UiKit.Button(face, $"Costume{type}{index}_equip", EquipLabel, ButtonTone.Secondary, at, new Vector2(size.X - 24, 76));
        equip.GetComponentInChildren<Text>(includeInactive: true)!.FontSize = UiStyle.CaptionFontSize;
        equip.OnClick.AddListener(cell.Equip);
        var worn = UiKit.Caption(face, $"Costume{type}{index}_worn", WornText, row, at);
        worn.Color = UiStyle.TitleText;
        cell._status = [locked, equip.Transform.Parent!.GameObject, worn.GameObject];
        if (type == CostumeData.CostumeType.Cash)
        {
            var mark = UiKit.Caption(face, $"Costume{type}{index}_icon", CashMark, new Vector2(80, 36),
                new Vector2(size.X / 2 - 48, size.Y / 2 - 22));
            mark.FontSize = UiStyle.CaptionFontSize - 8;
            mark.Color = UiStyle.Primary;
            cell._icon = mark.GameObject;
        }
        // A cell woken while it was being built had nothing to set up yet.
        if (face.GameObject.ActiveInHierarchy) cell.SetUp();
        return cell;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (_status.Length > 0) SetUp();
    }

    // Once, when the cell is first shown.
    private void SetUp()
    {
        if (_setUp) return;
        _setUp = true;
        var costumes = CostumeData.Get();
        costumes.Subscribe(_type, _index, this);
        _title.Value = costumes.GetTitle(_type, _index);
        _increase.Value = IncreaseText(_prefix, costumes.GetIncrease(_type, _index));
    }

    /// <summary>The bonus as the cell shows it: the prefix, " +", the bonus with two decimals below 10000, "%".</summary>
    public static string IncreaseText(string prefix, double bonus) => prefix + " +" + Stat.DoubleToString(bonus, 2, 2, true) + "%";

    /// <inheritdoc/>
    public void Notify(CostumeData.CostumeStatus data)
    {
        for (var i = 0; i < Math.Min(3, _status.Length); i++) _status[i].SetActive((int)data == i);
        _icon?.SetActive(data == CostumeData.CostumeStatus.Locked);
        if (_status.Length >= 4) _status[3].SetActive(data != CostumeData.CostumeStatus.Locked);
    }

    /// <summary>The unlock button: one blue star for the costume; nothing without one.</summary>
    public void Unlock()
    {
        if (Remains.Get.BlueStar == 0) return;
        Remains.Get.Consume(Remains.CurrencyType.BlueStar, 1);
        CostumeData.Get().Unlock(_type, _index);
    }

    /// <summary>The equip button: the costume is worn (a paid one in the cloth slot).</summary>
    public void Equip() => CostumeData.Get().Change(_type, _index);
}
