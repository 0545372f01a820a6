/*
 * Checks what the start-up does around sign-in: the temporary notice, the paid-currency total and
 * the choice between server profiles. Each test gets its own temporary folder and world, sets the
 * server or the folder up first, then runs frames until a start-up step is reached. Step 8 serves
 * as the sign that sign-in is done.
 */
using System.Text.Json;
using Backend;
using Backend.Client;
using Game.Data;
using Game.Platform;
using Game.StartUp.SignIn;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.EndToEnd;

public sealed class StartUpChecksTests : IDisposable
{
    private readonly string _folder = StartUpWorld.NewFolder();

    [Fact]
    public void A_temporary_notice_in_use_shows_its_title_and_text_and_the_start_up_goes_on()
    {
        using var world = new StartUpWorld(_folder);
        // The "//" splits the contents into title and text: "점검 안내" goes to the title and the rest
        // to the info line.
        world.Server.SetTempNotice(true, "점검 안내//내일 새벽 점검이 있습니다");

        world.RunUntil(() => world.IsOpen(BackendWIndows.TempNotice), "the temporary notice");
        var notice = (PopUpUI)world.Windows.FindWindow(BackendWIndows.TempNotice)!;
        Assert.Equal("점검 안내", notice.title!.Value);
        Assert.Equal("내일 새벽 점검이 있습니다", notice.info!.Value);
        world.RunUntil(() => world.Step >= 8, "the sign-in");
    }

    /// <summary>
    /// Each case breaks one condition only: the first notice is in use but has no "//", the second
    /// is well formed but not in use.
    /// </summary>
    [Theory]
    [InlineData(true, "제목만 있고 나누는 표시가 없습니다")]
    [InlineData(false, "안내//보이지 않는 공지")]
    public void A_notice_not_in_use_or_without_a_text_part_shows_nothing(bool isUse, string contents)
    {
        using var world = new StartUpWorld(_folder);
        world.Server.SetTempNotice(isUse, contents);

        world.RunUntil(() => world.Step >= 8, "the sign-in");
        Assert.False(world.IsOpen(BackendWIndows.TempNotice));
    }

    [Fact]
    public void The_paid_currency_total_is_known_once_the_start_up_has_asked()
    {
        using var world = new StartUpWorld(_folder);
        // Waits for IsKnown as well as the step, so that the zero checked next is an answer and
        // not just a value nobody has asked for yet.
        world.RunUntil(() => world.Step >= 11 && PaidCurrencyTotal.Get()!.IsKnown, "the paid-currency total");
        Assert.Equal(0UL, PaidCurrencyTotal.Get()!.Value);
    }

    [Fact]
    public void With_two_profiles_the_start_up_waits_for_the_choice_and_the_second_one_is_kept_apart()
    {
        Directory.CreateDirectory(_folder);
        var profiles = new[]
        {
            new ServerProfile("본섭", "client-one-0001", "secret-one-0000000000000001", "chat-one"),
            new ServerProfile("신섭", "client-two-0002", "secret-two-0000000000000002", "chat-two"),
        };
        // Must be written before the world is created, as the boot takes its profiles from this
        // folder. The web defaults write the property names in camel case.
        File.WriteAllText(Path.Combine(_folder, LocalBackend.ProfilesFileName),
            JsonSerializer.Serialize(new { projects = profiles }, new JsonSerializerOptions(JsonSerializerDefaults.Web)));
        using var world = new StartUpWorld(_folder);

        // Gives the start-up 120 frames to go wrong: with two profiles it must still stand at step
        // 0 with nothing selected.
        world.Frames(120);
        Assert.Equal(0, world.Step);
        Assert.False(SelectServer.Current.isSelect);

        // The index counts from zero, so 1 picks the second profile, and its chat id "chat-two" is
        // expected below.
        SelectServer.Current.Choose(1);
        world.RunUntil(() => world.Step >= 8, "the sign-in on the second profile");
        Assert.Equal(serverType.Zidadid, SelectServer.type);
        Assert.True(AppPaths.Current!.SecondServerProfile);
        Assert.Equal("chat-two", world.Manager.ChatManager!.chatuuid);
    }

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
