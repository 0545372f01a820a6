using Engine.Core;
using Game.Platform.Ads.UI;

namespace Game.Platform.Ads;

/// <summary>
/// The rewarded-ad service of the desktop and headless runs. Set-up needs a game id; a load always succeeds unless
/// the settings switch loads off; a show uses the loaded ad up and plays a short drawn clip over the game, with a
/// countdown and a skip button. Reports are held for the next frame, as the service delivers them on the main thread.
/// </summary>
public sealed class LocalRewardedAds : Component, IRewardedAdService
{
    private readonly Queue<Action> _reports = new();
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private RewardedAdPanel? _panel;
    private bool _testMode;

    /// <summary>The switches that make loads or shows fail.</summary>
    public RewardedAdSettings Settings { get; set; } = new();

    /// <inheritdoc/>
    public bool IsInitialized { get; private set; }

    /// <inheritdoc/>
    public bool IsSupported => true;

    /// <summary>Whether a clip is on screen.</summary>
    public bool IsShowing => _panel is { IsPlaying: true };

    /// <summary>A stand-in on an object of its own, kept across scene loads.</summary>
    public static LocalRewardedAds Create(RewardedAdSettings settings)
    {
        var go = new GameObject("RewardedAds");
        DontDestroyOnLoad(go);
        var ads = go.AddComponent<LocalRewardedAds>();
        ads.Settings = settings;
        return ads;
    }

    /// <inheritdoc/>
    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        if (string.IsNullOrWhiteSpace(gameId))
        {
            Report(() => listener.OnInitializationFailed(AdError.InvalidArgument, "no game id is set"));
            return;
        }
        _testMode = testMode;
        Report(() =>
        {
            IsInitialized = true;
            listener.OnInitializationComplete();
        });
    }

    /// <inheritdoc/>
    public void Load(string placementId, IAdLoadListener listener)
    {
        if (!IsInitialized) Report(() => listener.OnAdFailedToLoad(placementId, AdError.NotInitialized, "the service is not set up yet"));
        else if (Settings.FailLoads) Report(() => listener.OnAdFailedToLoad(placementId, AdError.NoFill, "loads are switched off in the ad settings"));
        else
        {
            Report(() =>
            {
                _loaded.Add(placementId);
                listener.OnAdLoaded(placementId);
            });
        }
    }

    /// <inheritdoc/>
    public void Show(string placementId, IAdShowListener listener)
    {
        if (Refusal(placementId) is var (error, message))
        {
            Report(() => listener.OnShowFailure(placementId, error, message));
            return;
        }
        _panel ??= RewardedAdPanel.Create(Transform);
        _panel.Play(_testMode, state => Report(() => listener.OnShowComplete(placementId, state)));
        Report(() => listener.OnShowStart(placementId));
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // Reports a report queues wait for the next frame, as every other one does.
        for (var due = _reports.Count; due > 0; due--) _reports.Dequeue()();
    }

    private (AdError, string)? Refusal(string placementId)
    {
        if (!IsInitialized) return (AdError.NotInitialized, "the service is not set up yet");
        if (IsShowing) return (AdError.AlreadyShowing, "another ad is on screen");
        if (Settings.FailShows) return (AdError.InternalError, "shows are switched off in the ad settings");
        return _loaded.Remove(placementId) ? null : (AdError.NotReady, "no ad of " + placementId + " is loaded");
    }

    private void Report(Action report) => _reports.Enqueue(report);
}
