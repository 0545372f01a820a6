/*
 * Shows the odds of an ability roll: the share of each quality and, for one chosen quality, the
 * chance of each ability. Build creates the hidden window and its opening button; each opening
 * activates the cover, whose OnEnable reads the roll thresholds into the shares and ends in
 * Redraw. The arrows and quality buttons change the kept tier or quality and call Redraw again.
 * The shares are computed without a tier, so paging through tiers changes the name, level and
 * arrows but not the percentages.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Growth.Abilities.UI;

/// <summary>
/// The odds window of the ability tab: each quality's share of a tier's rolls and, for the viewed quality, each
/// ability's chance. The viewed tier and quality are kept between openings.
/// </summary>
public sealed class AbilityChanceUI : Component
{
    /// <summary>
    /// Runs from the best quality down: quality 5 is entry 0 and quality 1 is entry 4, the reverse
    /// of _shares.
    /// </summary>
    private readonly Text[] _chances = new Text[AbilityGrowth.QualityCount];
    private readonly Text[] _detailChances = new Text[AbilityGrowth.AbilityCount];
    private Text? _tierText, _tierLevelText;
    private GameObject? _prevTier, _nextTier;
    private float[] _shares = new float[AbilityGrowth.QualityCount];

    /// <summary>The viewed tier, from 0.</summary>
    public int _tier { get; private set; }
    /// <summary>The viewed quality, 1 to 5.</summary>
    public int _quality { get; private set; } = 1;

    /// <summary>The next tier's arrow.</summary>
    public void NextTier()
    {
        // The guard holds the last tier even if the hidden arrow's handler is called: with 3
        // tiers, _tier stops at 2.
        if (_tier + 1 < AbilityGrowth.Get.GetTierCount) _tier++;
        Redraw();
    }

    /// <summary>The previous tier's arrow.</summary>
    public void PrevTier()
    {
        if (_tier > 0) _tier--;
        Redraw();
    }

    /// <summary>A quality button, 1 to 5.</summary>
    public void SetQuality(int quality)
    {
        // The clamp keeps the index _quality - 1 in Redraw inside _shares: 0 becomes 1 and 9
        // becomes 5.
        _quality = Math.Clamp(quality, 1, AbilityGrowth.QualityCount);
        Redraw();
    }

    /// <summary>Builds the closed window over <paramref name="page"/> and its opening button on <paramref name="panel"/>.</summary>
    public static AbilityChanceUI Build(RectTransform page, RectTransform panel)
    {
        var cover = UiKit.Dim(page);
        cover.Color = UiStyle.Dim.Fade(0.6f);
        // Switched off before the component is added, so OnEnable first runs at an opening, when
        // the labels it writes to exist.
        cover.GameObject.SetActive(false);
        var ui = cover.GameObject.AddComponent<AbilityChanceUI>();
        var open = UiKit.Button(panel, "AbilityOdds", "확률", ButtonTone.Secondary, new Vector2(400, 110), new Vector2(160, 80));
        open.OnClick.AddListener(() => cover.GameObject.SetActive(true));
        var frame = UiKit.Window(cover, "AbilityOddsWindow", new Vector2(900, 1150), "확률 정보");
        UiKit.CloseButton(frame, "AbilityOddsClose").OnClick.AddListener(() => cover.GameObject.SetActive(false));
        var column = UiKit.Column(frame.Body, "AbilityOddsColumn", frame.Body.SizeDelta, 10);
        var head = UiKit.Row(column, "AbilityOddsTier", new Vector2(840, 90), 16);
        var prev = UiKit.Button(head, "AbilityOddsPrev", "◀", ButtonTone.Secondary, size: new Vector2(100, 80));
        prev.OnClick.AddListener(ui.PrevTier);
        ui._prevTier = UiKit.Whole(prev).GameObject;
        ui._tierText = UiKit.Body(head, "AbilityOddsTierName", "", new Vector2(300, 80));
        ui._tierLevelText = UiKit.Caption(head, "AbilityOddsTierLevel", "", new Vector2(160, 80));
        var next = UiKit.Button(head, "AbilityOddsNext", "▶", ButtonTone.Secondary, size: new Vector2(100, 80));
        next.OnClick.AddListener(ui.NextTier);
        ui._nextTier = UiKit.Whole(next).GameObject;
        var qualities = UiKit.Row(column, "AbilityOddsQualities", new Vector2(840, 150), 10);
        for (var q = AbilityGrowth.QualityCount; q >= 1; q--)
        {
            // The listeners would share the loop variable, so each gets its own copy; without it
            // every button would pass 0, the value after the loop, which SetQuality clamps to 1.
            var quality = q;
            var button = UiKit.Button(qualities, "AbilityOddsQuality" + q, AbilityLook.QualityTexts[q], ButtonTone.Secondary, size: new Vector2(156, 90));
            button.OnClick.AddListener(() => ui.SetQuality(quality));
            ui._chances[AbilityGrowth.QualityCount - q] = UiKit.Caption(button, "AbilityOddsShare" + q, "", new Vector2(156, 40), new Vector2(0, -66));
        }
        for (var k = 0; k < AbilityGrowth.AbilityCount; k++)
            ui._detailChances[k] = UiKit.Body(column, "AbilityOddsLine" + k, "", new Vector2(840, 76), alignment: TextAnchor.MiddleLeft);
        return ui;
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        // Has to come before Redraw, which reads _shares; until the first opening the array holds
        // zeros.
        _shares = AbilityLook.Shares(AbilityGrowth.Get.Thresholds);
        for (var q = AbilityGrowth.QualityCount; q >= 1; q--) _chances[AbilityGrowth.QualityCount - q].Value = AbilityLook.ShareText(_shares[q - 1]);
        Redraw();
    }

    private void Redraw()
    {
        var abilities = AbilityGrowth.Get;
        _tierText!.Value = abilities.GetTier(_tier);
        _tierLevelText!.Value = $"Lv.{_tier + 1}";
        _prevTier!.SetActive(_tier > 0);
        _nextTier!.SetActive(_tier < abilities.GetTierCount - 1);
        // A quality's share is split evenly over its abilities: with eight of them, a share of 4
        // shows 0.500% on each line.
        var share = _shares[_quality - 1];
        for (var k = 0; k < _detailChances.Length; k++) _detailChances[k].Value = AbilityLook.DetailText(k + 1, share);
    }
}
