using System.Numerics;
using Engine.Core;
using Engine.Rendering;
using Engine.UI;
using Game.Platform.UI;

namespace Game.Community.UI;

/// <summary>
/// One guild row: name, master and a join button, or, as the own-guild row, a leave button. The button keeps one
/// handler, so a row set up many times still sends one request a press.
/// </summary>
public sealed class GuildObject
{
    /// <summary>The row's size.</summary>
    public static readonly Vector2 Size = new(840, 150);

    private bool _isMine;

    /// <summary>The guild's name.</summary>
    public Text _guildName { get; }

    /// <summary>The master's nickname.</summary>
    public Text _guildMansterName { get; }

    /// <summary>Whether joining is immediate, or the leave caption on the own-guild row.</summary>
    public Text _immediateRegistrationPassable { get; }

    /// <summary>The join or leave button.</summary>
    public Button _guildApplyBtn { get; }

    /// <summary>The row's guild.</summary>
    public string _guildIndate { get; private set; } = "";

    /// <summary>The row's object.</summary>
    public GameObject GameObject { get; }

    /// <summary>Builds a row named <paramref name="name"/> under <paramref name="parent"/>.</summary>
    public GuildObject(Component parent, string name)
    {
        var face = UiFactory.Image(name, parent, Size, UiStyle.Panel);
        face.Sprite = new Sprite { Shape = ShapeKind.RoundedRectangle, CornerRadius = 16 };
        GameObject = face.GameObject;
        var line = UiKit.Row(face, name + "Line", Size, 16, new Padding(24, 24, 8, 8), alignment: TextAnchor.MiddleLeft);
        var texts = UiKit.Column(line, name + "Texts", new Vector2(Size.X - 320, Size.Y - 16), 0, alignment: TextAnchor.MiddleLeft);
        _guildName = UiKit.Body(texts, name + "Name", "", new Vector2(Size.X - 320, 70), default, TextAnchor.MiddleLeft);
        _guildName.Color = UiStyle.TitleText;
        var info = UiKit.Row(texts, name + "Info", new Vector2(Size.X - 320, 50), 16, alignment: TextAnchor.MiddleLeft);
        _guildMansterName = UiKit.Caption(info, name + "Master", "", new Vector2(240, 50), default, TextAnchor.MiddleLeft);
        _immediateRegistrationPassable = UiKit.Caption(info, name + "Immediate", "", new Vector2(Size.X - 576, 50), default,
            TextAnchor.MiddleLeft);
        _guildName.RichText = _guildMansterName.RichText = false;
        _guildApplyBtn = UiKit.Button(line, name + "Button", "", ButtonTone.Primary, size: new Vector2(260, 110));
        _guildApplyBtn.OnClick.AddListener(() =>
        {
            if (_isMine) SecessionGuild();
            else ApplyGuild();
        });
    }

    /// <summary>Sets the row up for a listed guild with a join button.</summary>
    public void SetGuildObject(string guildName, string guildMansgerName, string guildIndate, bool immediatePassbale)
    {
        Set(guildName, guildMansgerName, guildIndate, "즉시가입 : " + (immediatePassbale ? "True" : "False"), "길드가입", mine: false);
    }

    /// <summary>Sets the row up for the own guild with a leave button.</summary>
    public void SetMyGuildObject(string guildName, string guildMansgerName, string guildIndate)
    {
        Set(guildName, guildMansgerName, guildIndate, "탈퇴 : ", "길드탈퇴", mine: true);
    }

    /// <summary>Applies to the row's guild.</summary>
    public void ApplyGuild() => GuildManager.Current.ApplyGuildV3(_guildIndate);

    /// <summary>Leaves the own guild.</summary>
    public void SecessionGuild() => GuildManager.Current.WithdrawGuildV3();

    private void Set(string name, string master, string inDate, string caption, string label, bool mine)
    {
        _guildName.Value = name;
        _guildMansterName.Value = master;
        _guildIndate = inDate;
        _immediateRegistrationPassable.Value = caption;
        _guildApplyBtn.GetComponentInChildren<Text>(includeInactive: true)!.Value = label;
        _isMine = mine;
    }
}
