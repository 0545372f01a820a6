using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Core.Stats;
using Game.Core.Values;
using Game.Platform.UI;

namespace Game.Battle.UI.Banners;

/// <summary>
/// The combat-power banner: whenever the power changes by more than 1 it shows the new power with the rise or the
/// fall. It keeps listening while closed, and a change opens it.
/// </summary>
public sealed class IngameCombatPowerNotice : WideningBanner, ISubscriber<Stat>
{
    /// <summary>The new power.</summary>
    public Text? _text { get; set; }

    /// <summary>The rise.</summary>
    public Text? _upText { get; set; }

    /// <summary>The fall.</summary>
    public Text? _downText { get; set; }

    /// <summary>Holds the power text.</summary>
    public GameObject? _textObject { get; set; }

    /// <summary>Shown for a rise.</summary>
    public GameObject? _upPanel { get; set; }

    /// <summary>Shown for a fall.</summary>
    public GameObject? _downPanel { get; set; }

    /// <summary>The power the next change is measured from; 0 until the first notification.</summary>
    public Stat _current { get; private set; } = new(0d, 1);

    private IDisposable? _combatPower;

    /// <inheritdoc/>
    protected override void Start()
    {
        // Subscribed for the banner's whole life rather than while shown: a change must open a closed banner.
        _combatPower = Statistics.Get.SubscribeCombatPower(this);
        GameObject.SetActive(false);
    }

    /// <inheritdoc/>
    protected override void OnDestroy() => _combatPower?.Dispose();

    /// <inheritdoc/>
    public void Notify(Stat data)
    {
        if (_current._value < 1)
        {
            _current = data;
            return;
        }
        var rise = _current < data;
        var difference = rise ? data - _current : _current - data;
        _current = data;
        if (!difference.BiggerThanOne()) return;
        _upPanel?.SetActive(rise);
        _downPanel?.SetActive(!rise);
        if ((rise ? _upText : _downText) is { } change) change.Value = difference.ToString();
        if (_text != null) _text.Value = data.ToString();
        Open();
    }

    /// <inheritdoc/>
    protected override void ShowContent() => _textObject?.SetActive(true);

    /// <inheritdoc/>
    protected override void HideContent()
    {
        _upPanel?.SetActive(false);
        _downPanel?.SetActive(false);
        _textObject?.SetActive(false);
    }

    /// <summary>Builds the banner under <paramref name="parent"/>, centred at <paramref name="position"/>.</summary>
    public static IngameCombatPowerNotice Create(Component parent, Vector2 position)
    {
        var root = UiFactory.Node("IngameCombatPowerNotice", parent, OpenSize, position);
        var notice = root.GameObject.AddComponent<IngameCombatPowerNotice>();
        var content = BannerParts.MaskedStrip(notice, "Text");
        notice._textObject = content.GameObject;
        notice._text = UiFactory.Text("Power", content, new Vector2(560, 70), "", UiStyle.BodyFontSize, TextAnchor.MiddleCenter,
            new Vector2(-120, 0));
        notice._text.Color = UiStyle.TitleText;
        (notice._upPanel, notice._upText) = Change(content, "Up", "▲ ", UiStyle.Primary);
        (notice._downPanel, notice._downText) = Change(content, "Down", "▼ ", UiStyle.Danger);
        content.GameObject.SetActive(false);
        return notice;
    }

    private static (GameObject, Text) Change(Component parent, string name, string arrow, Color colour)
    {
        var panel = UiFactory.Node(name, parent, new Vector2(340, 70), new Vector2(300, 0));
        UiFactory.Text("Arrow", panel, new Vector2(60, 70), arrow, UiStyle.CaptionFontSize, TextAnchor.MiddleLeft,
            new Vector2(-140, 0)).Color = colour;
        var text = UiFactory.Text("Amount", panel, new Vector2(280, 70), "", UiStyle.CaptionFontSize, TextAnchor.MiddleLeft,
            new Vector2(30, 0));
        text.Color = colour;
        panel.GameObject.SetActive(false);
        return (panel.GameObject, text);
    }
}
