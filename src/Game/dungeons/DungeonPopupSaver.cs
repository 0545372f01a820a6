using Engine.Core;
using Game.Battle.UI.Hud;
using Game.Platform;
using Game.Windows.Navigation;

namespace Game.Dungeons;

/// <summary>
/// Remembers the dungeon pop-up the player entered a dungeon from, so that it opens again when the field is shown,
/// unless the player is already in another menu screen there. Each field's dungeon list hands over its menu and
/// pop-ups where it is built; the stage planner calls <see cref="Restore"/> once the field scene is shown.
/// </summary>
public sealed class DungeonPopupSaver : Component
{
    private MainMenu? _menus;
    private IReadOnlyList<GameObject> _popups = [];
    private bool _saved;
    private int _savedDungeon;

    /// <summary>The keeper of the running game.</summary>
    /// <exception cref="InvalidOperationException">None woke.</exception>
    public static DungeonPopupSaver Get => GameContext.Current.Registered<DungeonPopupSaver>();

    /// <summary>True while a dungeon pop-up is remembered for the return to the field.</summary>
    public bool IsSaved => _saved;

    /// <summary>Takes the main menu and the pop-ups, by index, of the field being built.</summary>
    public void Attach(MainMenu menus, IReadOnlyList<GameObject> popups)
    {
        _menus = menus;
        _popups = popups;
    }

    /// <summary>Remembers the pop-up at <paramref name="dungeonIndex"/> to open again at the next return to the field.</summary>
    public void Save(int dungeonIndex)
    {
        _saved = true;
        _savedDungeon = dungeonIndex;
    }

    /// <summary>Forgets the remembered pop-up and, unless a menu screen is open, opens the dungeon list and it.</summary>
    public void Restore()
    {
        _saved = false;
        if (_menus is null || !IsAlive(_menus) || _menus.OpenSlot is not null) return;
        _menus.Toggle(MainMenuSlot.Dungeon)?.IsOn = true;
        if (_savedDungeon < _popups.Count && IsAlive(_popups[_savedDungeon])) _popups[_savedDungeon].SetActive(true);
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
