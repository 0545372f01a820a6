using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.UI.Banners;
using Game.Battle.UI.Components;
using Game.Core.Wallet;
using Game.Platform.UI;

namespace Game.Battle.UI.Hud;

/// <summary>
/// The battle HUD of the field: level and experience, nickname and combat power, gold, stones and gems along the
/// top, the boss bar under them, the hero's health and mana at the bottom, and the banners, all inside the
/// screen's safe area.
/// </summary>
public static class FieldHud
{
    /// <summary>The HUD canvas's sorting order: over the field, under the service windows.</summary>
    public const int SortingOrder = 10;

    /// <summary>Canvas units the top bar covers from the top edge.</summary>
    public const float TopBarHeight = 250;

    /// <summary>Canvas units from the top edge to the boss bar's lower edge.</summary>
    public const float BossBarBottom = BossBarTop + BossBarHeight;

    /// <summary>Canvas units the hero's bars and the battle buttons under them cover from the bottom edge.</summary>
    public const float BottomCover = HeroBarsY + HeroBarsHeight;

    /// <summary>Canvas units along the bottom edge kept for the field's main menu, under the battle buttons.</summary>
    public const float MainMenuHeight = 160;

    private const float BossBarTop = 280;
    private const float BossBarHeight = 130;
    private const float HeroBarsY = MainMenuHeight + 352;
    private const float HeroBarsHeight = 110;
    private const float HeroRowHeight = 54;
    private const float WalletWidth = 340;

    private static readonly Vector2 Top = new(0.5f, 1);
    private static readonly Vector2 Bottom = new(0.5f, 0);

    /// <summary>Builds the HUD canvas of a battle scene.</summary>
    public static Canvas Build()
    {
        var canvas = UiFactory.Canvas("FieldHud", SortingOrder);
        // Clear of notches and rounded corners, which would cut the top bar's read-outs.
        var safe = UiFactory.Node("SafeArea", canvas, Vector2.Zero).Stretch();
        safe.GameObject.AddComponent<SafeArea>();
        TopBar(safe);
        BossBar(safe);
        HeroBars(safe);
        IngameItemNotice.Create(safe, new Vector2(0, 420));
        // Below the hero and above the battle buttons: the health and mana bars stay in sight while it shows.
        IngameCombatPowerNotice.Create(safe, new Vector2(0, MainMenuHeight - 60));
        return canvas;
    }

    private static RectTransform AtTop(string name, Component parent, Vector2 size, float fromTop) =>
        UiFactory.Node(name, parent, size).Place(Top, size, new Vector2(0, -fromTop));

    private static void TopBar(Component canvas)
    {
        var bar = AtTop("TopBar", canvas, new Vector2(1080, TopBarHeight), 0);
        var back = UiFactory.Image("TopBarBack", bar, new Vector2(1080, TopBarHeight), UiStyle.Background.WithAlpha(0.82f));
        back.RectTransform.Stretch();
        back.RaycastTarget = false;

        var level = UiFactory.Image("LevelBadge", bar, new Vector2(120, 120), UiStyle.TitleBar, new Vector2(-450, 55), ShapeKind.Circle);
        level.RaycastTarget = false;
        HudParts.Number("LevelCaption", level, new Vector2(120, 40), new Vector2(0, 30), TextAnchor.MiddleCenter, 28).Value = "레벨";
        var levelText = HudParts.Number("LevelText", level, new Vector2(120, 60), new Vector2(0, -12), TextAnchor.MiddleCenter, 44);
        var nickname = HudParts.Number("Nickname", bar, new Vector2(380, 60), new Vector2(-160, 85), TextAnchor.MiddleLeft, 40);
        HudParts.Number("PowerCaption", bar, new Vector2(160, 60), new Vector2(190, 85), TextAnchor.MiddleRight).Value = "전투력";
        var power = HudParts.Number("CombatPower", bar, new Vector2(260, 60), new Vector2(410, 85), TextAnchor.MiddleLeft, 44);
        power.Color = UiStyle.TitleText;
        var exp = HudParts.Bar("ExpBar", bar, new Vector2(860, 26), new Vector2(60, 30), UiStyle.Primary);

        Add<ExpDisplayer>(bar, d => { d._levelText = levelText; d._slider = exp; });
        Add<NicknameUI>(bar, n => n._nicknameUI = nickname);
        Add<CombatPowerDisplayer>(bar, c => c._text = power);

        var wallets = UiKit.Row(bar, "Wallets", new Vector2(3 * WalletWidth, 56), position: new Vector2(0, -70));
        var gold = Wallet(wallets, "Gold", CurrencyIcons.Gold.Icon);
        var stones = Wallet(wallets, "ReinforceStone", CurrencyIcons.ReinforceStone.Icon);
        var gems = Wallet(wallets, "Gem", CurrencyIcons.Currencies[(int)Remains.CurrencyType.Gem].Icon);
        Add<GoldDisplayer>(bar, g => g._text = gold);
        Add<ReinforceStoneDisplayer>(bar, r => r._rStoneText = stones);
        Add<RubyDisplayer>(bar, r => r._text = gems);
    }

    // A third of the bar: the icon, and the balance to its right.
    private static Text Wallet(Component row, string name, RewardIcon icon)
    {
        var wallet = UiKit.Row(row, name + "Wallet", new Vector2(WalletWidth, 56), 4, new Padding(34, 0, 0, 0),
            alignment: TextAnchor.MiddleLeft);
        HudParts.Icon(name + "Icon", wallet, icon, 52, default);
        return HudParts.Number(name + "Text", wallet, new Vector2(200, 56), default);
    }

    private static void BossBar(Component canvas)
    {
        var root = AtTop("BossHealthUI", canvas, new Vector2(900, BossBarHeight), BossBarTop);
        var back = UiFactory.Image("BossBack", root, new Vector2(900, BossBarHeight), UiStyle.Panel.WithAlpha(0.9f), default, ShapeKind.RoundedRectangle);
        back.RaycastTarget = false;
        HudParts.Number("BossTitle", root, new Vector2(200, 44), new Vector2(-330, 36), TextAnchor.MiddleLeft, 36).Value = "보스";
        // The current health up to the slash, the maximum after it.
        var numbers = UiKit.Row(root, "BossNumbers", new Vector2(570, 44), position: new Vector2(150, 36));
        var current = HudParts.Number("BossCurrent", numbers, new Vector2(300, 44), default, TextAnchor.MiddleRight, 36);
        HudParts.Number("BossSlash", numbers, new Vector2(30, 44), default, TextAnchor.MiddleCenter, 36).Value = "/";
        var max = HudParts.Number("BossMax", numbers, new Vector2(240, 44), default, TextAnchor.MiddleLeft, 36);
        max.Color = UiStyle.TextMuted;
        var health = HudParts.Bar("BossHealth", root, new Vector2(840, 34), new Vector2(0, -14), UiStyle.Danger);
        var time = HudParts.Bar("BossTime", root, new Vector2(840, 12), new Vector2(0, -46), UiStyle.TitleText);
        var levelPanel = UiFactory.Image("BossLevelPanel", root, new Vector2(150, 56), UiStyle.TitleBar, new Vector2(360, 92),
            ShapeKind.RoundedRectangle);
        var level = HudParts.Number("BossLevel", levelPanel, new Vector2(150, 56), Vector2.Zero, TextAnchor.MiddleCenter);

        root.GameObject.SetActive(false);
        var bar = root.GameObject.AddComponent<BossHealthUI>();
        (bar._currentHealth, bar._maxHealth, bar._healthSlider, bar._timeSlider) = (current, max, health, time);
        (bar._levelPanel, bar._levelText) = (levelPanel.GameObject, level);
        root.GameObject.SetActive(true);
    }

    private static void HeroBars(Component canvas)
    {
        var size = new Vector2(900, HeroBarsHeight);
        var root = UiKit.Column(canvas, "HeroBars", size, alignment: TextAnchor.MiddleCenter).Place(Bottom, size, new Vector2(0, HeroBarsY));
        var (hp, hpText, hpMax) = HeroBar(root, "Health", "체력", UiStyle.Danger);
        var (mp, mpText, mpMax) = HeroBar(root, "Mana", "마나", Color.FromBytes(80, 150, 250));
        Add<HealthDisplayer>(root, h => { h._slider = hp; h._current = hpText; h._max = hpMax; });
        Add<ManaDisplayer>(root, m => { m._slider = mp; m._current = mpText; m._max = mpMax; });
    }

    // The caption and the bar, with the current value up to the slash in its middle and the maximum after it.
    private static (Slider, Text, Text) HeroBar(Component column, string name, string caption, Color fill)
    {
        var row = UiKit.Row(column, name + "Row", new Vector2(900, HeroRowHeight), 10);
        HudParts.Number(name + "Caption", row, new Vector2(110, 50), default).Value = caption;
        var bar = HudParts.Bar(name + "Bar", row, new Vector2(780, 40), default, fill);
        var numbers = UiKit.Row(bar, name + "Numbers", new Vector2(780, 44), 5);
        var current = HudParts.Number(name + "Current", numbers, new Vector2(360, 44), default, TextAnchor.MiddleRight, 30);
        HudParts.Number(name + "Slash", numbers, new Vector2(20, 44), default, TextAnchor.MiddleCenter, 30).Value = "/";
        var max = HudParts.Number(name + "Max", numbers, new Vector2(360, 44), default, TextAnchor.MiddleLeft, 30);
        return (bar, current, max);
    }

    private static void Add<T>(Component host, Action<T> setup) where T : Component, new()
    {
        // Set up before it wakes, so its first notification lands on its texts.
        var go = new GameObject(typeof(T).Name, host.Transform);
        go.SetActive(false);
        setup(go.AddComponent<T>());
        go.SetActive(true);
    }
}
