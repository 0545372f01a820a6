/*
 * Measures the cost of a frame while a full mailbox stands over the field. Setup builds the world
 * and its windows, loads the field, hands the post manager a generated mail list, then opens the
 * mailbox and steps until the list has filled. Frame then only steps the host that Setup left in
 * the shared field.
 */
using System.Text.Json.Nodes;
using BenchmarkDotNet.Attributes;
using Engine.Hosting;
using Game.Battle.Stage;
using Game.Battle.Units;
using Game.Community;
using Game.Platform;
using Game.StartUp;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Bench;

/// <summary>One headless frame of the field with the mailbox open over it, listing 100 mails of two rewards each.</summary>
[MemoryDiagnoser]
public class MailboxWindowFrameBenchmarks
{
    private HeadlessHost _host = null!;

    [GlobalSetup]
    public void Setup()
    {
        _host = FieldBenchWorld.Begin();
        FieldBenchWorld.FixClock();
        var windows = FieldBenchWorld.ServiceWindows(canvas => [PopUpUI.Create(canvas), BackendMenu.Create(canvas), PostWindow.Create(canvas)]);
        FieldBenchWorld.LoadField(_host);
        var list = new JsonArray();
        for (var i = 0; i < PostManager.ListLimit; i++)
        {
            // Each mail gets its own inDate, a tenth of a second after the last: i = 37 gives
            // second 03 and fraction .7000000. Expiry days cycle from 02 to 08.
            list.Add(new JsonObject
            {
                ["inDate"] = $"2026-01-01T00:00:{i / 10:D2}.{i % 10}000000Z", ["title"] = "운영자 보상 " + i, ["content"] = "",
                ["expirationDate"] = "2026-01-0" + (2 + i % 7) + "T12:00:00.000",
                ["items"] = new JsonArray(Item("젬", "300"), Item("골드", "12345")),
            });
        }
        PostManager.Current.LoadPost(PostManager.AdminType, new JsonObject { ["postList"] = list });
        windows.GetWindow(BackendWIndows.Post);
        var window = (PostWindow)windows.FindWindow(BackendWIndows.Post)!;
        // Filling the list takes frames, so it is waited for here and kept out of the measurement.
        _host.RunUntil(() => window._remainpostObjects.Count == PostManager.ListLimit, 1200, "the hundred mails to show");
        _host.Step(60);
    }

    /// <summary>One frame at 60 frames per second, drawn into the headless recorder.</summary>
    [Benchmark]
    public void Frame() => _host.Step();

    /// <summary>
    /// Builds new nodes on every call, since a JsonNode can have only one parent. Rewards differ
    /// only in itemInfo and itemCount, as itemId is 0 for both.
    /// </summary>
    private static JsonObject Item(string name, string count) =>
        new() { ["itemCount"] = count, ["item"] = new JsonObject { ["itemId"] = 0, ["itemInfo"] = name, ["chartFileName"] = "" } };
}
