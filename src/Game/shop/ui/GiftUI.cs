using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Hud;
using Game.Platform;
using Game.Platform.UI;
using static Game.Shop.GiftManager;

namespace Game.Shop.UI;

/// <summary>
/// The gift viewer: the gifts of one package, one slot each, with the warning and the receive and cancel buttons.
/// It only shows; receiving goes through the gift box.
/// </summary>
public sealed class GiftUI : Component
{
    /// <summary>The slots: the largest packages hold seven gifts.</summary>
    public const int SlotCount = 7;

    /// <summary>The receive caption for a purchased package.</summary>
    public const string ConfirmText = "구매확정";

    /// <summary>The receive caption for any other package.</summary>
    public const string ReceiveText = "받기";

    /// <summary>The warning shown over every package.</summary>
    public const string WarnText = "받은 뒤에는 되돌릴 수 없습니다";

    private const int OpenSoundId = 5, CancelSoundId = 2, ReceiveSoundId = 9;
    private static readonly Vector2 PanelSize = new(900, 1000);
    private static readonly Vector2 SlotSize = new(200, 240);

    private readonly GameObject[] _gifts = new GameObject[SlotCount];
    private readonly Image[] _bgs = new Image[SlotCount];
    private readonly Image[] _icons = new Image[SlotCount];
    private readonly Text[] _marks = new Text[SlotCount];
    private readonly Text[] _texts = new Text[SlotCount];
    private GameObject _warn = null!;
    private Text _receiveText = null!;

    /// <summary>The id of the package shown.</summary>
    public int _id { get; private set; }

    /// <summary>The slots' texts, shown or not.</summary>
    public IReadOnlyList<Text> Texts => _texts;

    /// <summary>How many slots are shown.</summary>
    public int ShownSlots => _gifts.Count(g => g.ActiveSelf);

    /// <summary>The receive button's caption.</summary>
    public string ReceiveCaption => _receiveText.Value;

    /// <summary>Shows the viewer on <paramref name="package"/>, above its siblings.</summary>
    public void Init(GiftPackage package)
    {
        GameObject.SetActive(true);
        Transform.SetAsLastSibling();
        _id = package._id;
        _warn.SetActive(true);
        for (var i = 0; i < package._giftList.Count && i < SlotCount; i++)
        {
            var look = GiftSlotLook.Of(package._giftList[i]);
            look.Background.ApplyTo(_bgs[i]);
            _icons[i].GameObject.SetActive(look.Icon is not null);
            look.Icon?.ApplyTo(_icons[i], _marks[i]);
            _texts[i].Value = look.Text;
            _gifts[i].SetActive(true);
        }
        _receiveText.Value = package._warn ? ConfirmText : ReceiveText;
        Sound(OpenSoundId);
    }

    /// <summary>The cancel button: hides every slot and the viewer.</summary>
    public void Close()
    {
        Hide();
        Sound(CancelSoundId);
    }

    /// <summary>The receive button: receives the package shown, then hides every slot and the viewer.</summary>
    public void ReceiveAndClose()
    {
        GiftManager.Get().ReceivePackage(_id);
        Sound(ReceiveSoundId);
        Hide();
    }

    /// <summary>Hides every slot and the viewer without a sound, as when its window opens again.</summary>
    public void Hide()
    {
        foreach (var slot in _gifts) slot.SetActive(false);
        GameObject.SetActive(false);
    }

    private static void Sound(int id) => GameContext.Current.TryRegistered<IGameAudio>()?.PlayUiAudio(id, false);

    /// <summary>Builds the hidden viewer over <paramref name="parent"/>.</summary>
    public static GiftUI Create(Component parent)
    {
        var root = UiFactory.Node("GiftViewer", parent, Vector2.Zero);
        root.Stretch();
        UiKit.Dim(root);
        var frame = UiKit.Window(root, "GiftViewerPanel", PanelSize, "선물 확인");
        var viewer = root.GameObject.AddComponent<GiftUI>();
        var slots = UiKit.Grid(frame.Body, "GiftSlots", new Vector2(860, 520), SlotSize, new Vector2(16, 16), 4, new Vector2(0, 160));
        for (var i = 0; i < SlotCount; i++) viewer.BuildSlot(slots, i);
        viewer._warn = UiKit.Caption(frame.Body, "GiftWarn", WarnText, new Vector2(860, 70), new Vector2(0, -170)).GameObject;
        var buttons = UiKit.ButtonRow(frame, "GiftViewerButtons");
        UiKit.Button(buttons, "GiftViewerClose", "취소", ButtonTone.Secondary).OnClick.AddListener(viewer.Close);
        var receive = UiKit.Button(buttons, "GiftReceive", ReceiveText, ButtonTone.Primary);
        receive.OnClick.AddListener(viewer.ReceiveAndClose);
        viewer._receiveText = receive.GetComponentInChildren<Text>(includeInactive: true)!;
        root.GameObject.SetActive(false);
        return viewer;
    }

    private void BuildSlot(Component grid, int i)
    {
        var name = "GiftSlot" + i;
        _bgs[i] = UiFactory.Image(name, grid, SlotSize, UiStyle.Panel, default, ShapeKind.RoundedRectangle);
        _icons[i] = HudParts.Icon(name + "Icon", _bgs[i], CurrencyIcons.CurrencyBackground, 120, new Vector2(0, 40));
        _marks[i] = _icons[i].GetComponentInChildren<Text>(includeInactive: true)!;
        _texts[i] = UiKit.Caption(_bgs[i], name + "Text", "", new Vector2(190, 60), new Vector2(0, -80));
        _texts[i].Color = UiStyle.Text;
        _gifts[i] = _bgs[i].GameObject;
        _gifts[i].SetActive(false);
    }
}
