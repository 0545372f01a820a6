using Engine.Core;
using Game.Platform;

namespace Game.Dungeons;

/// <summary>
/// Remembers the dungeon pop-up the player left the field from, so that it opens again when the field is shown.
/// The stage planner calls <see cref="Restore"/> when the field scene is shown.
/// </summary>
public sealed class DungeonPopupSaver : Component
{
    /// <summary>True while a dungeon pop-up is remembered for the return to the field.</summary>
    public bool saved;

    private GameObject? _popup;

    /// <summary>The keeper of the running game.</summary>
    /// <exception cref="InvalidOperationException">None woke.</exception>
    public static DungeonPopupSaver instance => GameContext.Current.Registered<DungeonPopupSaver>();

    /// <summary>Remembers <paramref name="popup"/> to open again at the next return to the field.</summary>
    public void Save(GameObject popup)
    {
        _popup = popup;
        saved = true;
    }

    /// <summary>Forgets the remembered pop-up and opens it again.</summary>
    public void Restore()
    {
        saved = false;
        if (IsAlive(_popup)) _popup!.SetActive(true);
        _popup = null;
    }

    /// <inheritdoc />
    protected override void Awake()
    {
        if (!GameContext.Current.RegisterFirst(this))
        {
            Destroy(this);
            return;
        }
        DontDestroyOnLoad(GameObject);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => GameContext.Current.Unregister(this);
}
