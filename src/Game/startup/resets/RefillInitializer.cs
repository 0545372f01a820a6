using System.Collections;
using Engine.Core;
using Game.Community;
using Game.Growth.Abilities;
using Game.Growth.Achievements;
using Game.Growth.Collection;
using Game.Platform;
using Game.Shop;
using Game.StartUp.Connection;

namespace Game.StartUp.Resets;

/// <summary>
/// Starts, once the field scene is up, what needs the applied player data: attendance, the reset scheduler and a
/// few screens, in a fixed order after a short wait.
/// </summary>
public sealed class RefillInitializer : Component
{
    /// <summary>Seconds to wait after the scene starts.</summary>
    public float waitTime { get; set; } = 1;

    /// <summary>The pass canvas, switched on at start.</summary>
    public GameObject? passCanvas { get; set; }

    /// <summary>The pass popup, switched on at start.</summary>
    public GameObject? BP_popup { get; set; }

    /// <summary>The ability screen.</summary>
    public AbilityDetails? details { get; set; }

    /// <summary>The shop's gem read-out.</summary>
    public GemUI? gemUI { get; set; }

    /// <summary>The achievement red dots.</summary>
    public ArchiveNoti? archNoti { get; set; }

    /// <summary>The collection screen.</summary>
    public CollectNoti? collectNoti { get; set; }

    /// <inheritdoc/>
    protected override void Start()
    {
        passCanvas?.SetActive(true);
        BP_popup?.SetActive(true);
        StartCoroutine(StartAfterWait());
    }

    private IEnumerator StartAfterWait()
    {
        yield return new WaitForSeconds(waitTime);
        // The field test scene and the benchmarks play the field without the connection manager and its attendance.
        GameContext.Current.TryRegistered<BackendManager>()?.Attendance.CompareAttendance();
        RefillManager.Get().Init();
        details?.Init();
        gemUI?.Init();
        archNoti?.CheckNoti();
        collectNoti?.Init();
    }
}
