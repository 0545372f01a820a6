using System.Globalization;
using Engine.Core;
using Engine.UI;

namespace Game.Platform.Ads.UI;

/// <summary>
/// The stand-in's ad on screen: a short drawn clip over everything with a countdown to the reward. The skip button
/// ends it skipped; the end of the countdown ends it completed. It counts real time, so a paused game still runs it.
/// </summary>
public sealed partial class RewardedAdPanel : Component
{
    /// <summary>How long the clip plays before its reward is earned.</summary>
    public const float ClipSeconds = 5f;

    /// <summary>The countdown's text; {0} is the whole seconds left.</summary>
    public const string CountdownFormat = "보상까지 {0}초";

    /// <summary>The title of a test ad.</summary>
    public const string TestTitle = "테스트 광고";

    /// <summary>The title of a live ad.</summary>
    public const string LiveTitle = "광고";

    private Action<AdShowCompletion>? _ended;
    private double _elapsed;
    private int _secondsShown;

    /// <summary>Whether a clip plays.</summary>
    public bool IsPlaying => _ended is not null;

    /// <summary>Plays the clip from its start; <paramref name="ended"/> hears once how it ended.</summary>
    public void Play(bool testMode, Action<AdShowCompletion> ended)
    {
        _ended = ended;
        _elapsed = 0;
        _secondsShown = -1;
        _parts.Title.Value = testMode ? TestTitle : LiveTitle;
        Show(0);
        GameObject.SetActive(true);
    }

    /// <summary>The skip button: the clip closes before its end and earns nothing.</summary>
    public void Skip() => End(AdShowCompletion.Skipped);

    /// <inheritdoc/>
    protected override void Update()
    {
        if (_ended is null) return;
        _elapsed += Time.UnscaledDeltaTime;
        if (_elapsed >= ClipSeconds) End(AdShowCompletion.Completed);
        else Show(_elapsed);
    }

    private void Show(double elapsed)
    {
        var left = (int)Math.Ceiling(ClipSeconds - elapsed);
        if (left != _secondsShown)
        {
            _secondsShown = left;
            _parts.Countdown.Value = string.Format(CultureInfo.InvariantCulture, CountdownFormat, left);
        }
        _parts.Progress.FillAmount = (float)(elapsed / ClipSeconds);
        _clip.Animate((float)elapsed);
    }

    private void End(AdShowCompletion state)
    {
        if (_ended is not { } ended) return;
        _ended = null;
        GameObject.SetActive(false);
        ended(state);
    }
}
