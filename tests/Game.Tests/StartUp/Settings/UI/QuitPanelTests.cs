/*
 * Checks that leaving the game through the quit panel saves first and closes afterwards. The
 * constructor loads the player rows, fixes the clock and hands its own panel to the connection
 * manager; most tests then open that panel with the back key and answer yes or no. After a yes,
 * the host is stepped until the scene's quit flag is set, while the request queue or a failing
 * client decides when that can happen. The last test builds the field instead and looks at the
 * panel registered there.
 */
using Backend.Client;
using Engine.Core;
using Engine.Input;
using Game.Community;
using Game.Core.Wallet;
using Game.Data;
using Game.StartUp;
using Game.StartUp.Resets;
using Game.StartUp.Settings.UI;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Settings.UI;

public sealed class QuitPanelTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();
    private readonly GameQuitPanel _panel;

    public QuitPanelTests()
    {
        _scene.LoadPlayerRows();
        _scene.Manager.Clock.Anchor(new DateTime(2025, 3, 1, 12, 0, 0));
        _scene.Manager.Attendance.isInit = true;
        _panel = GameQuitPanel.Create(Engine.UI.UiFactory.Canvas("Hud"));
        _scene.Manager.applicaionQuitPanel = _panel.GameObject;
        _scene.Host.Step();
    }

    public void Dispose()
    {
        // A confirmed quit sets the static time scale to 0, so it is put back to 1 here; otherwise
        // the next test would start with time stopped.
        Time.TimeScale = 1;
        _scene.Dispose();
    }

    private void Open()
    {
        _scene.Host.Input.PressKey(Key.Escape);
        _scene.Host.Step();
        Assert.True(_panel.GameObject.ActiveSelf, "the back key opens the quit panel");
    }

    [Fact]
    public void Confirming_waits_for_the_queue_then_writes_the_exit_stamp_and_closes()
    {
        Open();
        var gate = new ManualResetEventSlim();
        // This queued call blocks until the gate opens and so keeps the queue busy while the panel
        // waits. The 20-second limit keeps a failed assertion from leaving the call blocked for
        // good.
        _scene.Client.SendQueue.Enqueue(c =>
        {
            gate.Wait(TimeSpan.FromSeconds(20));
            return BackendResult.Ok();
        }, _ => { });
        UDsL.Current!.AddParamData(TableName.Remains, "Gold", "777");

        _scene.Ui.Click("GameQuitYes");
        _scene.Host.Step(5);

        // With the gate shut, five steps must leave the save panel up, time stopped and no quit
        // requested.
        Assert.True(_panel.savepanel!.ActiveSelf);
        Assert.Equal(0, Time.TimeScale);
        Assert.False(_scene.QuitRequested);

        gate.Set();
        _scene.Host.RunUntil(() => _scene.QuitRequested, 600, "the quit after the queue drained");
        Assert.False(_panel.savepanel.ActiveSelf);
        var store = _scene.Client.GetMyData("Store").Json!.ToJsonString();
        // The constructor anchors the clock at 12:00 and the stamp is expected at 12:05, so moving
        // the anchor means changing this text too.
        Assert.Contains("2025-03-01 12:05", store);
        Assert.Contains("777", _scene.Client.GetMyData("Remains").Json!.ToJsonString());
    }

    [Fact]
    public void The_quit_runs_on_when_the_panel_is_hidden_and_cannot_be_cancelled()
    {
        Open();
        // Yes starts the quit; the No and the hiding that follow must both fail to stop it.
        _panel.Yes();
        _panel.No();
        _panel.GameObject.SetActive(false);

        _scene.Host.RunUntil(() => _scene.QuitRequested, 600, "the quit with the panel hidden");
    }

    [Fact]
    public void Cancelling_hides_the_panel_and_quits_nothing()
    {
        Open();
        _scene.Ui.Click("GameQuitNo");
        _scene.Host.Step(3);

        Assert.False(_panel.GameObject.ActiveSelf);
        Assert.False(_scene.QuitRequested);
        Assert.Equal(1, Time.TimeScale);
    }

    [Fact]
    public void A_failed_write_shows_its_popup_and_the_app_closes_when_it_is_dismissed()
    {
        var client = new FakeUserDataClient();
        // Three failures are queued, so as many as three write attempts fail before the client
        // runs out of prepared replies.
        client.WriteReplies.Enqueue(BackendResult.Fail("500", "ServerError", "디스크 오류"));
        client.WriteReplies.Enqueue(BackendResult.Fail("500", "ServerError", "디스크 오류"));
        client.WriteReplies.Enqueue(BackendResult.Fail("500", "ServerError", "디스크 오류"));
        var store = new UDsL(client, _scene.Manager, _scene.Manager);
        // Registered before Yes is pressed, so that the panel saves through the store built on the
        // failing client.
        UDsL.Register(store);
        store.CheckInitDatas(_ => { });
        store.AddParamData(TableName.Remains, "Gold", "1");
        Open();

        _panel.Yes();
        _scene.Host.RunUntil(() => _scene.Popup.IsShown, 300, "the save-failure popup");
        // Thirty more steps show that the popup alone does not end the app; only the click on its
        // button does.
        _scene.Host.Step(30);
        Assert.False(_scene.QuitRequested);

        _scene.Ui.Click("PopupButton");
        _scene.Host.Step();
        Assert.True(_scene.QuitRequested);
    }

    [Fact]
    public void The_field_registers_its_quit_panel_with_the_connection_manager_and_holds_the_scheduler()
    {
        FieldStartup.Build();
        _scene.Host.Step();

        var registered = _scene.Manager.applicaionQuitPanel!;
        // The constructor already registered a panel, so a different object proves that building
        // the field replaced it.
        Assert.NotSame(_panel.GameObject, registered);
        Assert.NotNull(registered.GetComponent<GameQuitPanel>());
        Assert.Equal(FieldStartup.RefillHour, RefillManager.Get()!.refillHour);
    }
}
