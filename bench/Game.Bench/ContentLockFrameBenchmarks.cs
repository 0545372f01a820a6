using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Core.Values;
using Game.Growth.Unlocks;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows.Navigation;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with 200 live enemies, as <see cref="FieldFrameBenchmarks"/> plays it, with a new
/// player's content locker woken and a lock look on each of the seven main-menu toggles.
/// </summary>
[MemoryDiagnoser]
[InvocationCount(240, 1)]
public class ContentLockFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        GameContext.Begin();
        GameRandom.UseSeed(1);
        foreach (var slot in Enum.GetValues<MainMenuSlot>())
            FieldNavigation.Current.MainMenu.Register(slot, new MainMenuEntry(slot.ToString(), new MenuIcon(Color.White, "메"),
                area => UiFactory.Image(slot + "Screen", area, new Vector2(900, 900), Color.Black).GameObject));
        _host = FieldFrameBenchmarks.StartCrowdedField(200, WakeLocker);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();

    // A new player's locks: growth, shop, basic growth, weapons, rap and weapon summons open.
    private static void WakeLocker()
    {
        var locks = new int[ContentLocker.LockLength];
        foreach (var slot in new[] { 0, 4, 7, 20, 22, 30 }) locks[slot] = 1;
        var go = new GameObject("ContentLocker");
        EngineObject.DontDestroyOnLoad(go);
        go.AddComponent<ContentLocker>().Wake(locks, needSave: false);
    }
}
