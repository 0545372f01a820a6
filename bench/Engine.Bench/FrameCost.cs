using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Physics;

namespace Engine.Bench;

/// <summary>
/// Per-frame cost of the engine's frame loop with 1,000 objects that run an Update and 300 moving circle colliders
/// with triggers that meet each other, timed frame by frame (median, as a frame budget is read).
/// Run with: dotnet run -c Release --project bench/Engine.Bench -- frames
/// </summary>
public static class FrameCost
{
    private const int Behaviours = 1000;
    private const int Colliders = 300;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 1200;

    public static void Run()
    {
        var host = new HeadlessHost();
        var world = host.World;
        for (var i = 0; i < Behaviours; i++) new GameObject($"ticker {i}").AddComponent<Ticker>();
        for (var i = 0; i < Colliders; i++) AddMover(world, i);

        host.Step(WarmUpFrames);
        var frames = new double[MeasuredFrames];
        var contactsBefore = Mover.Contacts;
        for (var i = 0; i < MeasuredFrames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            host.Step();
            frames[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(frames);
        Console.WriteLine($"{Behaviours} objects with Update, {Colliders} moving circle triggers, {MeasuredFrames} frames at 60 fps (fixed step 0.02 s)");
        Console.WriteLine($"median {frames[MeasuredFrames / 2]:F3} ms/frame, p95 {frames[MeasuredFrames * 95 / 100]:F3} ms, max {frames[^1]:F3} ms");
        Console.WriteLine($"trigger calls during the measured frames: {Mover.Contacts - contactsBefore}");
    }

    private static void AddMover(World world, int i)
    {
        var go = new GameObject($"mover {i}");
        // 300 units on a 20 × 15 grid of 1-unit cells: radius 0.4, so neighbours keep touching as they drift.
        go.Transform.Position = new Vector3(i % 20 * 0.9f, i / 20 * 0.9f, 0);
        var body = go.AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        var angle = world.Random.Range(0f, MathF.Tau);
        body.Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 2;
        var collider = go.AddComponent<CircleCollider2D>();
        collider.Radius = 0.4f;
        collider.IsTrigger = true;
        go.AddComponent<Mover>();
    }

    private sealed class Ticker : Component
    {
        private float _total;

        protected override void Update() => _total += Time.DeltaTime;
    }

    private sealed class Mover : Component
    {
        public static long Contacts;
        private Rigidbody2D? _body;

        protected override void Awake() => _body = GetComponent<Rigidbody2D>();

        // Bounce inside an 18 × 13.5 box so the crowd stays dense.
        protected override void FixedUpdate()
        {
            var p = _body!.Position;
            var v = _body.Velocity;
            if (p.X < 0 && v.X < 0 || p.X > 18 && v.X > 0) v.X = -v.X;
            if (p.Y < 0 && v.Y < 0 || p.Y > 13.5f && v.Y > 0) v.Y = -v.Y;
            _body.Velocity = v;
        }

        protected override void OnTriggerEnter2D(Collider2D other) => Contacts++;

        protected override void OnTriggerStay2D(Collider2D other) => Contacts++;

        protected override void OnTriggerExit2D(Collider2D other) => Contacts++;
    }
}
