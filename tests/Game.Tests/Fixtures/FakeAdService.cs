using Game.Platform.Ads;

namespace Game.Tests.Fixtures;

/// <summary>The rewarded-ad service as a test scripts it: every call is noted, and nothing answers until the test says.</summary>
internal sealed class FakeAdService : IRewardedAdService
{
    private readonly List<(string Placement, IAdLoadListener Listener)> _loads = [];
    private IAdInitializationListener? _setUp;
    private (string Placement, IAdShowListener Listener)? _shown;

    /// <summary>The calls so far: "initialize", "load" with the asking listener's type, "show".</summary>
    public List<string> Calls { get; } = [];

    public bool IsInitialized { get; private set; }

    public bool IsSupported => true;

    public void Initialize(string gameId, bool testMode, IAdInitializationListener listener)
    {
        Calls.Add("initialize");
        _setUp = listener;
    }

    public void Load(string placementId, IAdLoadListener listener)
    {
        Calls.Add("load " + listener.GetType().Name);
        _loads.Add((placementId, listener));
    }

    public void Show(string placementId, IAdShowListener listener)
    {
        Calls.Add("show");
        _shown = (placementId, listener);
    }

    /// <summary>The set-up completes.</summary>
    public void CompleteSetUp()
    {
        IsInitialized = true;
        _setUp?.OnInitializationComplete();
    }

    /// <summary>Every load waiting for an answer succeeds, or fails for want of an ad.</summary>
    public void AnswerLoads(bool loaded)
    {
        var waiting = _loads.ToList();
        _loads.Clear();
        foreach (var (placement, listener) in waiting)
        {
            if (loaded) listener.OnAdLoaded(placement);
            else listener.OnAdFailedToLoad(placement, AdError.NoFill, "no ad to give");
        }
    }

    /// <summary>The last show ends in <paramref name="state"/>, reported for its placement unless another is named.</summary>
    public void EndShow(AdShowCompletion state, string? placementId = null)
    {
        var (placement, listener) = _shown ?? throw new InvalidOperationException("nothing was shown");
        listener.OnShowComplete(placementId ?? placement, state);
    }

    /// <summary>The last show is reported as failed.</summary>
    public void FailShow()
    {
        var (placement, listener) = _shown ?? throw new InvalidOperationException("nothing was shown");
        listener.OnShowFailure(placement, AdError.InternalError, "the player broke down");
    }
}
