using Engine.Core;

namespace Engine.UI;

// The children switched on, in sibling order, kept for the UI walk, which steps only into those: a pool of
// switched-off objects under a canvas then costs the walk nothing. Emptied when a child comes, goes, moves or is
// switched on or off (each of which the object's components are told of), so it holds no gone object, and filled
// on the next walk.
public sealed partial class RectTransform
{
    private List<Transform>? _activeChildren;
    private bool _activeChildrenStale = true;

    /// <summary>The children whose own active flag is on, in sibling order; valid until the children next change.</summary>
    internal List<Transform> ActiveChildren
    {
        get
        {
            var list = _activeChildren ??= new List<Transform>();
            if (!_activeChildrenStale) return list;
            _activeChildrenStale = false;
            list.Clear();
            var t = Transform;
            for (var i = 0; i < t.ChildCount; i++)
                if (t.GetChild(i).GameObject.ActiveSelf) list.Add(t.GetChild(i));
            return list;
        }
    }

    /// <inheritdoc />
    internal override void OnChildrenChanged()
    {
        _activeChildrenStale = true;
        _activeChildren?.Clear();
    }
}
