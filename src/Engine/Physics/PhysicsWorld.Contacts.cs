/*
 * Works out which collider pairs touch in a fixed step and tells both sides. FindContacts puts the
 * simulated colliders into grid cells and tests only those sharing a cell; ReportContacts then
 * compares the pairs with the last step's to choose enter, stay or exit. It must run once after
 * each FindContacts, because that call swaps the current and previous sets. Pairs are stored lower
 * id first, and both methods build their keys in that order.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics;

public sealed partial class PhysicsWorld
{
    private readonly Dictionary<long, GridCell> _cells = new();
    private readonly List<GridCell> _usedCells = new();
    private readonly Stack<GridCell> _freeCells = new();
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
        var stamp = BodyStamp;
        for (var i = 0; i < colliders.Length; i++)
        {
            var c = colliders[i];
            c.RefreshBody(stamp);
            // Centre and radius are taken once here, so grid placement and pair tests in this step
            // use the same numbers.
            c.StepCenter = c.WorldCenter;
            c.StepRadius = c.WorldRadius;
            c.StepIndex = i;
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
                    cell = _freeCells.Count > 0 ? _freeCells.Pop() : new GridCell();
                    _cells[Key(x, y)] = cell;
                    _usedCells.Add(cell);
                }
                // Meeting before adding keeps a collider from being tested against itself.
                Meet(cell, c);
                (c.IsTrigger ? cell.Triggers : cell.Solids).Add(c);
            }
        }
    }

    // Two solid colliders never meet, so a crowd of solid units costs what its triggers meet, not the square of its
    // size. The others are met in the order they came, as one list would give them: the calls keep their order.
    private void Meet(GridCell cell, Collider2D c)
    {
        var triggers = cell.Triggers;
        if (!c.IsTrigger)
        {
            for (var i = 0; i < triggers.Count; i++) TryContact(triggers[i], c);
            return;
        }
        var solids = cell.Solids;
        // Both lists are in StepIndex order, so this is a merge: with triggers 0 and 3 and solid
        // 1, trigger 4 meets 0, 1, 3.
        int t = 0, s = 0;
        while (t < triggers.Count || s < solids.Count)
        {
            var takeTrigger = s == solids.Count || t < triggers.Count && triggers[t].StepIndex < solids[s].StepIndex;
            TryContact(takeTrigger ? triggers[t++] : solids[s++], c);
        }
    }

    private void TryContact(Collider2D a, Collider2D b)
    {
        if (!a.IsTrigger && !b.IsTrigger) return;
        if (a.Body is null && b.Body is null || a.Body == b.Body) return;
        if (GetIgnoreLayerCollision(a.GameObject.Layer, b.GameObject.Layer)) return;
        var r = a.StepRadius + b.StepRadius;
        // Compares bounding circles, whatever the shape; circles that just touch count as meeting.
        if (Vector2.DistanceSquared(a.StepCenter, b.StepCenter) > r * r) return;
        var key = a.Id < b.Id ? (long)a.Id << 32 | (uint)b.Id : (long)b.Id << 32 | (uint)a.Id;
        // Two colliders can share several cells, so the key set lets the pair in only the first
        // time.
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
        // Only the receiver is checked, so a survivor can still be told about a partner that was
        // destroyed.
        if (to.IsDestroyed || !to.GameObject.ActiveInHierarchy) return;
        DeliverTo(to.GameObject, other, kind);
        var body = to.Body;
        // A body on a parent object is told too; comparing the objects avoids a second call when
        // collider and body share one.
        if (body is not null && body.GameObject != to.GameObject && !body.IsDestroyed) DeliverTo(body.GameObject, other, kind);
    }

    private void DeliverTo(GameObject go, Collider2D other, Contact kind)
    {
        if ((go.TriggerKinds & 1 << (int)kind) == 0) return;
        var components = go.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if ((c.TriggerKinds & 1 << (int)kind) == 0 || !c.IsActiveAndEnabled || !c.ReceivesUpdates) continue;
            try { c.CallTrigger(other, (int)kind); }
            catch (Exception e) { _world.Report(e); }
        }
    }

    private void ClearGrid()
    {
        foreach (var cell in _usedCells)
        {
            cell.Triggers.Clear();
            cell.Solids.Clear();
            _freeCells.Push(cell);
        }
        _usedCells.Clear();
        _cells.Clear();
    }

    /// <summary>
    /// Floor rounds down for negative values too, where a cast would round toward zero: with size
    /// 2, centre (1.5, 0.5) and radius 1 cover x cells 0 to 1 and y cells -1 to 0.
    /// </summary>
    private static (int, int, int, int) CellsOf(Vector2 center, float radius, float size) =>
        ((int)MathF.Floor((center.X - radius) / size), (int)MathF.Floor((center.Y - radius) / size),
         (int)MathF.Floor((center.X + radius) / size), (int)MathF.Floor((center.Y + radius) / size));

    /// <summary>
    /// The uint cast stops a negative y from sign-extending over x; without it (0, -1) and (-1, -1)
    /// would share a key.
    /// </summary>
    private static long Key(int x, int y) => (long)x << 32 | (uint)y;

    /// <summary>
    /// The order matters: each value is a bit position in TriggerKinds, giving masks 1, 2 and 4.
    /// </summary>
    private enum Contact { Enter, Stay, Exit }

    /// <summary>The colliders in one cell of the grid, triggers apart from the rest.</summary>
    private sealed class GridCell
    {
        public readonly List<Collider2D> Triggers = new();
        public readonly List<Collider2D> Solids = new();
    }
}
