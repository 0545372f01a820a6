using System.Text.Json.Nodes;
using Backend.Client;
using Game.Platform;
using Game.StartUp.SignIn;
using Game.StartUp.SignIn.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

public sealed class SignInTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    private static IBackendClient Client => GameContext.Current.Registered<IBackendClient>();

    private static IEnumerable<JsonObject> Tracked(string eventName) =>
        AnalyticsServices.Current!.Events.File.ReadAll()
            .Where(l => (string?)l["kind"] == "track" && (string?)l["event"] == eventName)
            .Select(l => l["properties"]!.AsObject());

    private static ScriptedPlatform UsePlatform(StartUpWorld world, int failures, Func<string>? code = null)
    {
        world.RunUntil(() => GameContext.Current.TryRegistered<LoginWindow>() is not null, "the title scene");
        var platform = new ScriptedPlatform(failures, code ?? (() => Client.DeviceId));
        LoginWindow.Current.Platform = platform;
        return platform;
    }

    [Fact]
    public void A_platform_that_accepts_the_third_manual_try_reports_three_failures_then_signs_in()
    {
        using var world = new StartUpWorld(_folder);
        UsePlatform(world, failures: 3);

        world.RunUntil(() => world.Step >= 8, "the backend sign-in");

        Assert.Equal(3, LoginWindow.Current.failedCount);
        Assert.Equal(3, (int)Tracked("구글 로그인 성공").Single()["로그인 성공단계"]!);
        // Only the silent attempt is reported as a failure; the manual retries are not.
        Assert.Single(Tracked("구글 로그인 실패"));
        Assert.Single(Tracked("서버 로그인 성공"));
        Assert.False(world.IsOpen(BackendWIndows.LoginAnswerPopup));
    }

    [Fact]
    public void Sixty_refused_manual_tries_open_the_sign_in_help_and_the_start_up_waits()
    {
        using var world = new StartUpWorld(_folder);
        var platform = UsePlatform(world, failures: int.MaxValue);

        world.RunUntil(() => world.IsOpen(BackendWIndows.LoginAnswerPopup), "the sign-in help", maxFrames: 5000);

        // The help opens after the 60th refusal; the 61st try is asked for at once.
        Assert.Equal(61, platform.ManualAttempts);
        Assert.Equal(7, world.Step);
        Assert.False(LoginWindow.Current.isLoginSuccess);
    }

    [Fact]
    public void A_refused_access_code_shows_its_case_and_never_reaches_analytics()
    {
        using var world = new StartUpWorld(_folder);
        const string badCode = "not-a-device-code!";
        UsePlatform(world, failures: 0, () => badCode);

        world.RunUntil(() => world.Windows.Popup?.IsShown == true, "the sign-in failure popup");
        world.Frames(10);

        Assert.Equal("[케이스 3]", world.Windows.Popup!.title!.Value);
        Assert.Equal(2, world.Windows.Popup.curNumber);
        Assert.Equal("400 errorCase 3", (string?)Tracked("서버 로그인 엑세스코드 실패").Single()["실패 케이스"]);
        Assert.Single(Tracked("서버 로그인 엑세스코드 실패 체크"));
        Assert.DoesNotContain(badCode, File.ReadAllText(AnalyticsServices.Current!.Events.File.Path));
        Assert.Equal(7, world.Step);
    }

    [Fact]
    public void The_access_token_is_never_written_to_analytics()
    {
        using var world = new StartUpWorld(_folder);
        world.RunUntil(() => world.Step >= 8, "the backend sign-in");

        var token = LoginWindow.Current.accessToken;
        Assert.NotEmpty(token);
        Assert.Single(Tracked("서버 로그인 엑세스코드 성공"));
        foreach (var file in new[] { AnalyticsServices.Current!.Events.File.Path, AnalyticsServices.Current.App.File.Path })
            Assert.DoesNotContain(token, File.ReadAllText(file));
    }

    [Fact]
    public void A_sign_in_refused_for_maintenance_shows_the_maintenance_notice_not_a_block()
    {
        using var world = new StartUpWorld(_folder);
        world.RunUntil(() => world.Step >= 3, "the client to be ready");
        world.Server.SetMaintenance(true);

        world.RunUntil(() => world.IsOpen(BackendWIndows.MaintenancePopup), "the maintenance notice");
        world.Frames(10);

        Assert.Single(Tracked("서버 점검중"));
        Assert.Empty(Tracked("서버 로그인 실패"));
        Assert.NotEqual("[케이스 100]", world.Windows.Popup?.title?.Value);
        Assert.False(LoginWindow.Current.isLoginSuccess);
    }

#if DEBUG
    [Fact]
    public void The_developer_sign_in_fails_without_its_setting_and_works_with_it()
    {
        using var world = new StartUpWorld(_folder);
        world.RunUntil(() => world.Step >= 3, "the client to be ready");
        var login = LoginWindow.Current;

        Assert.False(login.GuestLogin());
        Assert.False(login.isLoginSuccess);
        Assert.Equal("로그인실패", world.Windows.Popup?.title?.Value);

        File.WriteAllText(Path.Combine(_folder, DevAccount.FileName), """{"id": "dev01", "password": "dev-password-1"}""");
        Assert.True(login.GuestLogin());
        Assert.True(login.isLoginSuccess);
    }
#endif

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
            // A leftover temporary folder is harmless.
        }
    }
}
