/*
 * Drives the inquiry and guild windows through clicks and typing, with the server playing the
 * operator and two signed-up players owning guilds. The test method creates those players and Play
 * runs the game against them. The guilds exist before the new player reaches the field, and the
 * answer is given only after the inquiry has arrived on the server.
 */
using Game.Community;
using Game.Community.UI;
using Game.Windows;

namespace Game.Tests.EndToEnd;

/// <summary>
/// The inquiry and guild windows in the real game, opened from the field through the Menu button and their entries of
/// the slide-in menu: an inquiry answered by the operator meanwhile, and the guilds other players made.
/// </summary>
public sealed class InquiryGuildWindowsTests : FreshInstallTest
{
    private const string Question = "보스 방에서 화면이 멈춥니다. 확인 부탁드립니다.";

    [Fact]
    public void The_inquiry_and_guild_windows_open_from_the_field_and_show_the_answer_and_the_guilds()
    {
        // Declared outside Play, so the other players' clients are disposed only after the world
        // inside Play is gone.
        using var others = new OtherPlayers(Folder);
        Play(others);
    }

    private void Play(OtherPlayers others)
    {
        using var world = new StartUpWorld(Folder);
        Assert.True(others.SignUp(world, "first", "일등길마", withRemains: false).CreateGuild("용사길드", GuildManager.NewGuildGoods).IsSuccess);
        Assert.True(others.SignUp(world, "second", "이등길마", withRemains: false).CreateGuild("전사길드", GuildManager.NewGuildGoods).IsSuccess);
        NewPlayerToField(world, "새내기용사");

        world.OpenFromMenu(BackendWIndows.Inquiry);
        world.Ui.Click("InquiryTypeOpen");
        world.Ui.Click("InquiryType6");
        world.Ui.Click("InquiryContentInput");
        world.Ui.Type(Question);
        world.Ui.Click("InquirySend");
        world.RunUntil(() => InQuiryPopUp.isQuiry == 1, "the inquiry to be sent", maxFrames: 120);
        // Single also proves that one click on send stored exactly one open inquiry.
        var sent = world.Server.OpenInquiries().Single();
        world.Server.AnswerInquiry(sent.InDate, "다음 업데이트에서 고칩니다.");
        world.Ui.Click("InquiryReceiveTab");
        Assert.Equal("답변완료", world.Ui.Text("InquiryRow0Answered"));
        world.Ui.Click("InquiryRow0");
        Assert.EndsWith("다음 업데이트에서 고칩니다.", world.Ui.Text("InquiryShowContents"));
        world.CloseFromMenu(BackendWIndows.Inquiry, "InquiryClose");

        world.OpenFromMenu(BackendWIndows.Guild);
        // The guild made second is listed first, so row 0 holds 전사길드 and row 1 holds 용사길드.
        Assert.Equal(("전사길드", "용사길드"), (world.Ui.Text("GuildRow0Name"), world.Ui.Text("GuildRow1Name")));
        world.Ui.Click("GuildNameInput");
        world.Ui.Type("새내기길드");
        world.Ui.Click("GuildCreate");
        world.Ui.Click("GuildRefresh");
        var guilds = (GuildWindow)world.Windows.FindWindow(BackendWIndows.Guild)!;
        // The player's own guild has a row apart from the numbered ones, and it is inactive until
        // the guild is known.
        world.RunUntil(() => guilds._myGuild!.GameObject.ActiveSelf, "the own guild's row", maxFrames: 30);
        Assert.Equal(("새내기길드", "새내기용사"), (world.Ui.Text("GuildMineName"), world.Ui.Text("GuildMineMaster")));
        // Two guilds of the other players plus the one just created.
        Assert.Equal(3, guilds._guildItemDictionary.Count);
        world.CloseFromMenu(BackendWIndows.Guild, "GuildClose");
    }
}
