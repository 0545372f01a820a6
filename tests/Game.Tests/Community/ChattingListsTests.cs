/*
 * Checks the chat window and its rows as objects on a real scene. Lines reach the window through
 * the chat component: the channel is filled and joined, the window is opened, and the host is
 * stepped so the rows can be built. The row test skips that path and hands lines straight to one
 * ChattingObject, to see how its report button changes as the row is reused.
 */
using Backend.Chat;
using Engine.Core;
using Game.Community;
using Game.Community.UI;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Community;

public sealed class ChattingListsTests : IDisposable
{
    private readonly BackendManagerScene _scene = new(windows => windows.windows.Add(ChattingLists.Create(windows)));
    /// <summary>
    /// Field initialisers run in the order they are written, so the scene above exists before this
    /// component is created. Keep the two in that order.
    /// </summary>
    private readonly ChattingManager _chat = new GameObject("Chat").AddComponent<ChattingManager>();
    private readonly ChatChannel _channel = new() { Group = "ingame", Name = "ingame", Number = 1, MaxCount = 100 };

    public void Dispose() => _scene.Dispose();

    private ChattingLists Window => (ChattingLists)_scene.Windows.FindWindow(BackendWIndows.ChatBeta)!;

    [Fact]
    public void Opening_a_list_of_60_lines_keeps_51_rows_showing_the_newest_lines_in_order()
    {
        // Added before the join, so the window meets all 60 lines at once as history.
        for (var i = 1; i <= 60; i++) _channel.Messages.Add(Line("가가", "0/ 줄" + i, (ulong)i));
        _chat.OnJoinChannel(_channel);

        _scene.Windows.GetWindow(BackendWIndows.ChatBeta);
        _scene.Host.Step(2 * 60 + 2);

        Assert.Equal(51, Window.chatobjects.Count);
        // Sorted by place among the siblings, because that is the order on screen; the order of
        // chatobjects need not match it.
        var shown = Window.chatobjects.OrderBy(r => r.GameObject.Transform.GetSiblingIndex()).Select(r => r.chatmessage.PlainValue).ToList();
        Assert.Equal(Enumerable.Range(10, 51).Select(i => $"[1섭/순위없음] 가가 :  줄{i}"), shown);
        Assert.Equal("채널1", Window.channelName!.Value);
    }

    [Fact]
    public void A_system_line_has_no_report_button_and_the_row_shows_it_again_for_a_peers_line_that_reports_only_when_numbered()
    {
        var reported = new List<(ulong, string)>();
        var row = new ChattingObject(Window.chatParent!, "Row");

        row.SetChattingObject(Line("SYSTEM", "MESSAGE_TOO_SHORT", 0), "SYSTEM : MESSAGE_TOO_SHORT", false, (i, t) => reported.Add((i, t)), Measurer);
        Assert.False(ReportShown(row));
        // Index 0 still shows the button, but pressing it reports nothing.
        row.SetChattingObject(Line("가가", "0/ 안녕", 0), "가가 :  안녕", false, (i, t) => reported.Add((i, t)), Measurer);
        Assert.True(ReportShown(row));
        row.reportBtn.OnClick.Invoke();
        row.SetChattingObject(Line("가가", "0/ 안녕", 7), "가가 :  안녕", false, (i, t) => reported.Add((i, t)), Measurer);
        // The row has now been set three times, yet this press must give one report, so earlier
        // handlers may not pile up.
        row.reportBtn.OnClick.Invoke();
        // The true argument hides the button again, even though this line has an index.
        row.SetChattingObject(Line("나나", "0/ 내 줄", 8), "나나 :  내 줄", true, (i, t) => reported.Add((i, t)), Measurer);

        Assert.Equal([(7ul, "tag")], reported);
        Assert.False(ReportShown(row));
    }

    /// <summary>
    /// Reads the button's parent, since that object is switched on and off, not the button itself.
    /// </summary>
    private static bool ReportShown(ChattingObject row) => row.reportBtn.Transform.Parent!.GameObject.ActiveSelf;

    private Engine.UI.ITextMeasurer Measurer => Engine.UI.UiSystem.For(_scene.Host.World).Measurer;

    private ChatMessage Line(string sender, string text, ulong index) => new()
    {
        ChannelGroup = _channel.Group, ChannelName = _channel.Name, ChannelNumber = _channel.Number, SenderName = sender, Text = text,
        Index = index, Tag = index == 0 ? "" : "tag",
    };
}
