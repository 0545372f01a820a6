using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Battle.PowerSave;
using Game.Battle.UI.Hud;
using Game.Core.Values;
using Game.Platform;

namespace Game.Battle.Feedback;

/// <summary>
/// The floating damage numbers over enemies and the miss and block texts over the hero: pooled texts on a canvas
/// of their own that rise and fade. Look only; no game state changes here. Created on first use, kept across scenes.
/// </summary>
public sealed partial class DamageDisplayer : Component
{
    /// <summary>
    /// The numbers' canvas: over the battle HUD, under the field menu with its stage select, the quit panel and every
    /// service window and popup, which must never be covered by the fight going on behind them.
    /// </summary>
    public const int SortingOrder = Game.Battle.UI.Hud.FieldHud.SortingOrder + 1;

    /// <summary>The damage-number option; the settings set it.</summary>
    public static bool isDamageDisplay
    {
        get => GameContext.Current.Get<EffectOptions>().ShowsDamageNumbers;
        set => GameContext.Current.Get<EffectOptions>().ShowsDamageNumbers = value;
    }

    /// <summary>The text shown on an evaded hit.</summary>
    public string _missText = "회피";

    /// <summary>The text shown on an ignored hit.</summary>
    public string _blockText = "방어";

    /// <summary>The colour of the block text.</summary>
    public Color _blockColor = new(0.45f, 0.8f, 1f);

    private static readonly Color CriticalColor = new(1, 235 / 255f, 4 / 255f);

    private Canvas? _canvas;

    /// <summary>The displayer of the running game, made on first use.</summary>
    /// <exception cref="InvalidOperationException">The app is quitting.</exception>
    public static DamageDisplayer Get() => GameContext.Current.Registered(Create);

    /// <summary>The colour of a damage number by its kind.</summary>
    public static Color ColorOf(DamageType type) => type switch
    {
        DamageType.Critical => CriticalColor,
        DamageType.Super => new Color(1, 0, 0),
        DamageType.Hyper => new Color(1, 0, 1),
        _ => Color.White,
    };

    /// <summary>A damage number at <paramref name="trans"/>: the amount's two-decimal text in its kind's colour.</summary>
    public void SpawnDamage(Transform? trans, Damage damage)
    {
        if (!Shows || trans is null) return;
        Spawn(trans.Position, TextOf(damage.dmg), ColorOf(damage.type), damage.type == DamageType.Normal ? 60 : 76);
    }

    /// <summary>The miss text at <paramref name="trans"/>, in white.</summary>
    public void SpawnMiss(Transform? trans)
    {
        if (Shows && trans is not null) Spawn(trans.Position, _missText, Color.White, 56);
    }

    /// <summary>The block text at <paramref name="trans"/>, in the block colour.</summary>
    public void SpawnBlock(Transform? trans)
    {
        if (Shows && trans is not null) Spawn(trans.Position, _blockText, _blockColor, 56);
    }

    private static bool Shows => isDamageDisplay && !PowerSaverUI.isPowerSaveMode;

    /// <summary>The displayer as its template builds it: a canvas above the battle, under every window.</summary>
    public static DamageDisplayer Create()
    {
        var canvas = UiFactory.Canvas("DamageDisplayer", SortingOrder);
        var displayer = canvas.GameObject.AddComponent<DamageDisplayer>();
        displayer._canvas = canvas;
        return displayer;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    // World position to the canvas's units: through the main camera to screen pixels (bottom-left origin, y up),
    // then by the canvas scale.
    private Vector2 CanvasPoint(Vector3 world)
    {
        var screen = Camera.Main?.WorldToScreenPoint(world) ?? new Vector2(world.X, world.Y);
        var scale = _canvas?.ScaleFactor ?? 1;
        return screen / (scale <= 0 ? 1 : scale);
    }
}
