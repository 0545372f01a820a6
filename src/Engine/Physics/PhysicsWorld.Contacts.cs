using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, List<Collider2D>> _cells = new();
    private readonly List<List<Collider2D>> _usedCells = new();
    private readonly Stack<List<Collider2D>> _freeCells = new();
    private List<(Collider2D A, Collider2D B)> _contacts = new();
    private List<(Collider2D A, Collider2D B)> _previous = new();
    private HashSet<long> _contactKeys = new();
    private HashSet<long> _previousKeys = new();
    private Collider2D[] _colliderSnapshot = [];

    private void FindContacts()
    {
        (_previous, _contacts) = (_contacts, _previous);
        (_previousKeys, _contactKeys) = (_contactKeys, _previousKeys);
        _contacts.Clear();
        _contactKeys.Clear();
        ClearGrid();
        var colliders = _colliders.Snapshot(ref _colliderSnapshot);
        var size = CellSize;
        foreach (var c in colliders)
        {
            c.Body = c.AttachedRigidbody;
            c.StepCenter = c.WorldCenter;
            c.StepRadius = c.WorldRadius;
        }
        foreach (var c in colliders)
        {
            if (!c.IsSimulated) continue;
            var (x0, y0, x1, y1) = CellsOf(c.StepCenter, c.StepRadius, size);
            for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                if (!_cells.TryGetValue(Key(x, y), out var cell))
                {
                    cell = _freeCells.Count > 0 ? _freeCells.Pop() : new List<Collider2D>();
                    _cells[Key(x, y)] = cell;
                    _usedCells.Add(cell);
                }
                foreach (var other in cell) TryContact(other, c);
                cell.Add(c);
            }
        }
    }

    private void TryContact(Collider2D a, Collider2D b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.Body is null && b.Body is null || a.Body == b.Body) return;
        if (GetIgnoreLayerCollision(a.GameObject.Layer, b.GameObject.Layer)) return;
        var r = a.StepRadius + b.StepRadius;
        if (Vector2.DistanceSquared(a.StepCenter, b.StepCenter) > r * r) return;
        var key = a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;
        if (_contactKeys.Add(key)) _contacts.Add(a.Id < b.Id ? (a, b) : (b, a));
    }

    private void ReportContacts()
    {
        foreach (var (a, b) in _contacts)
        {
            var key = (long)a.Id << 32 | (uint)b.Id;
            var stay = _previousKeys.Contains(key);
            Deliver(a, b, stay ? Contact.Stay : Contact.Enter);
            Deliver(b, a, stay ? Contact.Stay : Contact.Enter);
        }
        foreach (var (a, b) in _previous)
        {
            if (_contactKeys.Contains((long)a.Id << 32 | (uint)b.Id)) continue;
            Deliver(a, b, Contact.Exit);
            Deliver(b, a, Contact.Exit);
        }
    }

    private void Deliver(Collider2D to, Collider2D other, Contact kind)
    {
        if (to.IsDestroyed || !to.GameObject.ActiveInHierarchy) return;
        DeliverTo(to.GameObject, other, kind);
        var body = to.Body;
        if (body is not null && body.GameObject != to.GameObject && !body.IsDestroyed) DeliverTo(body.GameObject, other, kind);
    }

    private void DeliverTo(GameObject go, Collider2D other, Contact kind)
    {
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled || !c.ReceivesUpdates) continue;
            try { c.CallTrigger(other, (int)kind); }
            catch (Exception e) { _world.Report(e); }
        }
    }

    private void ClearGrid()
    {
        foreach (var cell in _usedCells)
        {
            cell.Clear();
            _freeCells.Push(cell);
        }
        _usedCells.Clear();
        _cells.Clear();
    }

    private static (int, int, int, int) CellsOf(Vector2 center, float radius, float size) =>
        ((int)MathF.Floor((center.X - radius) / size), (int)MathF.Floor((center.Y - radius) / size),
         (int)MathF.Floor((center.X + radius) / size), (int)MathF.Floor((center.Y + radius) / size));

    private static long Key(int x, int y) => (long)x << 32 | (uint)y;

    private enum Contact { Enter, Stay, Exit }
}
