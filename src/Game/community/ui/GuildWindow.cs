using System.Collections;
using System.Numerics;
using Backend;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.Platform.UI;
using Game.Windows;
using Game.Windows.Navigation;
using Game.Windows.UI;

namespace Game.Community.UI;

/// <summary>
/// The guild window: the own guild with its leave button, up to ten guilds with join buttons, and the creation of a
/// guild. It loads when shown and on refresh; joining, leaving and creating change nothing on screen until then.
/// </summary>
public sealed class GuildWindow : BackendUIBase
{
    /// <summary>The window's title and menu label.</summary>
    public const string Title = "길드";

    /// <summary>The name a guild is created under when the player typed none.</summary>
    public const string PlaceholderName = "새길드";

    private static readonly Vector2 PanelSize = new(980, 1640);
    private const float Width = 880;

    private Coroutine? _loading;
    private InputField? _nameInput;

    /// <summary>The container of the guild rows.</summary>
    public RectTransform? _guildParent { get; private set; }

    /// <summary>The own-guild row.</summary>
    public GuildObject? _myGuild { get; private set; }

    /// <summary>The rows by guild inDate, so a reload sets a listed guild's row up again instead of adding one.</summary>
    public Dictionary<string, GuildObject> _guildItemDictionary { get; } = [];

    /// <summary>The success flag of the last list or own-guild read.</summary>
    public bool loaded { get; private set; }

    /// <summary>Builds the closed window under the service canvas and puts its button in the slide-in menu.</summary>
    public static GuildWindow Create(Component canvas)
    {
        FieldNavigation.Current.SlideMenu.Register(BackendWIndows.Guild,
            new NavigationEntry(Title, new MenuIcon(Color.FromBytes(60, 170, 110), "길")));
        var (window, frame) = ServiceWindowParts.Create<GuildWindow>(canvas, BackendWIndows.Guild, PanelSize, Title);
        window._exitBtn = UiKit.CloseButton(frame, "GuildClose");
        var form = UiKit.Column(frame.Body, "GuildForm", frame.Body.SizeDelta, 20);
        UiKit.Caption(form, "GuildMineCaption", "내 길드", new Vector2(Width, 50), default, TextAnchor.MiddleLeft);
        window._myGuild = new GuildObject(form, "GuildMine");
        window._myGuild.GameObject.SetActive(false);
        UiKit.Caption(form, "GuildListCaption", "길드 목록", new Vector2(Width, 50), default, TextAnchor.MiddleLeft);
        UiKit.ScrollList(form, "GuildList", new Vector2(Width, 880), out var rows, 12);
        window._guildParent = rows;
        var create = UiKit.Row(form, "GuildCreateLine", new Vector2(Width, 120), 20);
        window._nameInput = UiFactory.InputField("GuildNameInput", create, new Vector2(360, 110), PlaceholderName,
            NicknameRules.MaxLength);
        UiKit.Button(create, "GuildCreate", "길드 생성", ButtonTone.Primary, size: new Vector2(260, 120)).OnClick.AddListener(window.GuildCreate);
        UiKit.Button(create, "GuildRefresh", "새로고침", ButtonTone.Secondary, size: new Vector2(240, 120))
            .OnClick.AddListener(window.RefreshGuild);
        return window;
    }

    /// <inheritdoc/>
    protected override void ActivateOnEnable() => _loading = StartCoroutine(LoadGuild());

    /// <inheritdoc/>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopCoroutine(_loading);
        _loading = null;
    }

    /// <summary>The refresh button: loads again.</summary>
    public void RefreshGuild()
    {
        StopCoroutine(_loading);
        _loading = StartCoroutine(LoadGuild());
    }

    /// <summary>The create button: a guild under the typed name, or the placeholder name when none is typed.</summary>
    public void GuildCreate()
    {
        var name = _nameInput!.Value.Trim();
        GuildManager.Current.CreateGuild(name == "" ? PlaceholderName : name);
    }

    /// <summary>The completion the guild reads report to.</summary>
    public void LoadTest(bool isLoaded)
    {
        loaded = isLoaded;
        DevLog.Write(isLoaded ? "성공" : " 실패");
    }

    /// <summary>Sets a row up per listed guild, in list order; rows of guilds no longer listed are hidden.</summary>
    public void LoadGuildLists()
    {
        var items = GuildManager.Current.items;
        foreach (var row in _guildItemDictionary.Values) row.GameObject.SetActive(false);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (!_guildItemDictionary.TryGetValue(item.inDate, out var row))
                _guildItemDictionary[item.inDate] = row = new GuildObject(_guildParent!, "GuildRow" + _guildItemDictionary.Count);
            row.SetGuildObject(item.guildName, item.masterNickname, item.inDate, item._immediateRegistration);
            row.GameObject.SetActive(true);
            row.GameObject.Transform.SetSiblingIndex(i);
        }
    }

    /// <summary>Reads the own guild and shows it in its row, or hides the row when the read fails.</summary>
    public void LoadMyGuild()
    {
        var guilds = GuildManager.Current;
        guilds.GetMyGuildInfoV3(LoadTest);
        if (loaded)
        {
            _myGuild!.GameObject.SetActive(true);
            var mine = guilds.myguilditmes[0];
            _myGuild.SetMyGuildObject(mine.guildName, mine.masterNickname, mine.inDate);
            return;
        }
        DevLog.Write("내길드 조회에 실패했습니다");
        _myGuild!.GameObject.SetActive(false);
    }

    private IEnumerator LoadGuild()
    {
        GuildManager.Current.GetGuildListV3(LoadTest);
        // A failed list read leaves the routine waiting until the window closes or another load succeeds.
        yield return new WaitUntil(() => loaded);
        LoadGuildLists();
        LoadMyGuild();
    }
}
