/*
 * Checks how the connection manager reacts to errors after which the game can't go on.
 * OnMaintenanceError installs the handlers, ErrorHandler.Report raises an error as the backend
 * client would, and the following Host.Step lets the manager act on it. The tests then look at the
 * popup, the IsError flag, the saves, the time scale and the music. The last test leaves the
 * handlers out and expects no reaction.
 */
using Backend.Client;
using Engine.Core;
using Game.Battle.Feedback;
using Game.Core.Tracks;
using Game.StartUp.Connection;
using Game.Windows;
using static Game.Platform.BackendVQConstants;

namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerFatalTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Each row gives the error, the popup's title and its exact text, trailing spaces and dots
    /// included, as the comparison is literal.
    /// </summary>
    public static TheoryData<FatalError, string, string> Popups => new()
    {
        { FatalError.TooManyRequests, "403 error", "과도한 요청이 감지되었습니다. " },
        { FatalError.TooManyRequestsLocal, "403 Localerror", "과도한 요청중입니다." },
        { FatalError.OtherDeviceSignIn, "refreshError", "다른 기기에서 로그인이 감지되었습니다." },
        { FatalError.BlockedDevice, "차단된기기", "차단된 디바이스입니다.." },
        // Without a maintenance window in the scene the notice comes as the closing popup.
        { FatalError.Maintenance, "서버 점검중", "[Case 704] 서버 점검 중입니다\n공식 카페에서 자세한 내용 참고 바랍니다" },
    };

    [Theory]
    [MemberData(nameof(Popups))]
    public void Each_fatal_error_stops_saving_and_ends_in_a_popup_that_quits(FatalError error, string title, string text)
    {
        // The handlers must be in place before Report, or the error passes without a popup.
        _scene.Manager.OnMaintenanceError();
        _scene.Client.ErrorHandler.Report(error);
        _scene.Host.Step();

        Assert.True(BackendManager.IsError);
        Assert.True(_scene.Popup.IsShown);
        Assert.Equal(title, _scene.Popup.title!.Value);
        Assert.Equal(text, _scene.Popup.info!.Value);
        Assert.Equal(2, _scene.Popup.curNumber);
        Assert.Equal(WindowSorting.Popup, _scene.Windows.SortingOrder);

        _scene.Host.Advance(0.5);
        _scene.Ui.Click("PopupButton");
        Assert.True(_scene.QuitRequested);
    }

    [Theory]
    [InlineData(FatalError.OtherDeviceSignIn)]
    [InlineData(FatalError.Maintenance)]
    public void After_a_fatal_error_recorded_changes_are_never_sent(FatalError error)
    {
        // The rows have to exist first. Without tables to write to, the missing save could not be
        // put down to the fatal error.
        _scene.LoadPlayerRows();
        var store = _scene.Manager.UserDataSaveLoader!;
        _scene.Manager.OnMaintenanceError();
        _scene.Client.ErrorHandler.Report(error);
        _scene.Host.Step();

        // One change is recorded and then offered to three ways of saving. It must stay pending
        // with its value 9, which shows that it was neither sent nor dropped.
        store.AddParamData(TableName.Growth, "B1", 9);
        store.SyncSave();
        store.AsyncSave();
        store.UpdateTransactionSaveData();
        _scene.Settle();

        Assert.Equal(9, store.Pending(TableName.Growth)["B1"]!.GetValue<int>());
        Assert.DoesNotContain("저장실행", _scene.Logs);
    }

    [Fact]
    public void Maintenance_stops_time_half_a_second_after_its_notice()
    {
        _scene.Manager.OnMaintenanceError();
        _scene.Client.ErrorHandler.Report(FatalError.Maintenance);
        _scene.Host.Step();
        // The notice is already up at this point while time still runs. The stop comes later, and
        // 0.55 seconds is just past the half second.
        Assert.Equal(1f, Time.TimeScale);

        _scene.Host.Advance(0.55);

        Assert.Equal(0f, Time.TimeScale);
        Assert.Contains("OnMaintenanceError", _scene.Logs);
    }

    [Fact]
    public void Maintenance_stops_the_music_of_the_scene_s_sound_manager()
    {
        var sound = Game.Battle.Feedback.SoundManager.Create();
        sound.PlayBgm(Game.Battle.Feedback.SoundManager.TitleTrack, true);
        // The track must be heard first, or its absence at the end would prove nothing.
        Assert.Contains(_scene.Host.Audio.Playing, v => v.Clip == sound.bgmclips[0]);

        _scene.Manager.OnMaintenanceError();
        _scene.Client.ErrorHandler.Report(FatalError.Maintenance);
        _scene.Host.Step();
        _scene.Host.Advance(0.55);

        Assert.DoesNotContain(_scene.Host.Audio.Playing, v => v.Clip == sound.bgmclips[0]);
    }

    [Fact]
    public void Without_the_handlers_installed_a_fatal_error_is_not_acted_on()
    {
        _scene.Client.ErrorHandler.Report(FatalError.BlockedDevice);
        _scene.Host.Step();

        Assert.False(BackendManager.IsError);
        Assert.False(_scene.Popup.IsShown);
    }
}
