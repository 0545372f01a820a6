using Engine.Core;
using Game.Platform;
using Game.Platform.Ads;

namespace Game.Offers;

/// <summary>
/// Sets the rewarded-ad service up once for the run and keeps one ad of the rewarded placement loaded: after a failed
/// load it asks again once the load delay has passed. It is never torn down.
/// </summary>
public sealed class AdsInitializer : Component, IAdInitializationListener, IAdLoadListener
{
    /// <summary>The rewarded placement on the first phone platform, the one in use.</summary>
    public const string AndroidAdUnitId = "Rewarded_Android";

    /// <summary>The rewarded placement on the second phone platform, held beside it.</summary>
    public const string IOSAdUnitId = "Rewarded_iOS";

    /// <summary>The game's id at the service on the first phone platform; set before the object wakes.</summary>
    public string _androidGameId = "";

    /// <summary>The game's id at the service on the second phone platform, held beside it.</summary>
    public string _iOSGameId = "";

    /// <summary>Whether the service shows test ads only.</summary>
    public bool _testMode = true;

    /// <summary>Seconds after a failed load before the next is asked.</summary>
    public float _loadDelay = 60;

    private string _gameId = "";
    private string _adUnitId = "";
    private float _loadTime;
    private bool _waiting;

    /// <summary>
    /// Whether an ad of the rewarded placement is loaded and can be shown: shared by the set-up and every runner of
    /// the run, set by whichever asked for the load. Nothing is held once the app is quitting.
    /// </summary>
    public static bool isReady
    {
        get => GameContext.Current.TryGet<ReadyFlag>() is { Value: true };
        set => GameContext.Current.TryGet<ReadyFlag>()?.Value = value;
    }

    private static IRewardedAdService Service => GameContext.Current.Registered<IRewardedAdService>();

    /// <inheritdoc/>
    public void OnInitializationComplete() => Service.Load(_adUnitId, this);

    /// <inheritdoc/>
    public void OnInitializationFailed(AdError error, string message) =>
        Debug.Log($"Ads initialization failed: {error} - {message}");

    /// <inheritdoc/>
    public void OnAdLoaded(string placementId)
    {
        if (RewardedAdReports.IsStray(placementId, _adUnitId, "load")) return;
        isReady = true;
        _waiting = false;
        _loadTime = 0;
    }

    /// <inheritdoc/>
    public void OnAdFailedToLoad(string placementId, AdError error, string message)
    {
        if (RewardedAdReports.IsStray(placementId, _adUnitId, "load failure")) return;
        Debug.Log($"Error loading Ad Unit {placementId}: {error} - {message}");
        isReady = false;
        _waiting = false;
        _loadTime = Time.Now + _loadDelay;
    }

    /// <inheritdoc/>
    protected override void Awake()
    {
        _gameId = _androidGameId;
        _adUnitId = AndroidAdUnitId;
        var service = Service;
        if (!service.IsInitialized && service.IsSupported) service.Initialize(_gameId, _testMode, this);
    }

    /// <inheritdoc/>
    protected override void Update()
    {
        // This also asks in the first frames, before the set-up has answered; a load refused then is asked again
        // after the delay, and the one asked on the set-up's completion runs anyway.
        if (isReady || _waiting || _loadTime >= Time.Now) return;
        _waiting = true;
        Service.Load(_adUnitId, this);
    }

    private sealed class ReadyFlag
    {
        public bool Value;
    }
}
