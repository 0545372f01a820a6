using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Community;
using Game.Community.Guilds;
using Game.Community.Inquiries;
using Game.Community.UI;
using Game.Platform;
using Game.StartUp;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>
/// One headless frame of the field with the inquiry window's answer tab (20 inquiries, half answered) or the guild
/// window (ten guilds and the own guild) open over it.
/// </summary>
[MemoryDiagnoser]
public class CommunityWindowFrameBenchmarks
{
    private HeadlessHost _host = null!;

    /// <summary>The window open over the field.</summary>
    [Params("inquiry", "guild")]
    public string Window { get; set; } = "";

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        FieldBenchWorld.FixClock();
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), InQuiryPopUp.Create(canvas), GuildWindow.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        if (Window == "inquiry") OpenInquiries(windows);
        else OpenGuilds(windows);
        _host.Step(60);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();

    private void OpenInquiries(BackendUIManager windows)
    {
        for (var i = 0; i < 20; i++)
        {
            var inDate = $"2026-01-{i + 1:D2}T12:00:00.0000000Z";
            QuestionManager.Current.data[inDate] = new QuestionData
            {
                inDate = inDate, type = InquiryTypes.Names[i % 10], title = "문의 제목 " + i.ToString(CultureInfo.InvariantCulture),
                content = "스무 글자를 넘기는 문의 내용입니다. 확인 부탁드립니다.", answer = i % 2 == 0 ? "답변드립니다." : null, isNew = i % 4 == 0,
            };
        }
        windows.GetWindow(BackendWIndows.Inquiry);
        _host.Step(30);
        ((InQuiryPopUp)windows.FindWindow(BackendWIndows.Inquiry)!).OnReceivePanel();
    }

    private void OpenGuilds(BackendUIManager windows)
    {
        windows.GetWindow(BackendWIndows.Guild);
        _host.Step(30);
        // The bench has no backend: the rows are set up as a list read would leave them.
        var guilds = GuildManager.Current;
        for (var i = 0; i < GuildManager.ListLimit; i++)
        {
            guilds.items.Add(new GuildItem
            {
                guildName = "길드" + i.ToString("D2", CultureInfo.InvariantCulture), masterNickname = "길마" + i.ToString("D2", CultureInfo.InvariantCulture),
                inDate = "g" + i.ToString(CultureInfo.InvariantCulture), _immediateRegistration = true,
            });
        }
        var window = (GuildWindow)windows.FindWindow(BackendWIndows.Guild)!;
        window.LoadGuildLists();
        window._myGuild!.SetMyGuildObject("길드00", "길마00", "g0");
        window._myGuild.GameObject.SetActive(true);
    }
}
