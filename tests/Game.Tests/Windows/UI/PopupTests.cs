/*
 * Exercises the one popup that the service messages share, through SetPopUpUI and presses of its
 * button. Type 0 just closes and type 2 quits the app when closed; a quitting popup cannot be
 * weakened by a later request, and once saving has stopped type 0 quits as well. A request may
 * also arrive while the popup shows or shrinks away, and must then change the texts or bring it
 * back. The last tests check that long texts shrink to fit the box and that short ones return to
 * full size.
 */
using Engine.UI;
using Game.Data;
using Game.Platform;
using Game.Platform.UI;
using Game.StartUp.Connection;
using Game.StartUp.SignIn;
using Game.Tests.Fixtures;
using Game.Tests.StartUp.Connection;
using Game.Windows;

namespace Game.Tests.Windows.UI;

public sealed class PopupTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// Half a second is enough for the popup to finish growing, so the steps after it meet a popup
    /// at full size.
    /// </summary>
    private void Show(string title, string text, int type)
    {
        _scene.Windows.SetPopUpUI(title, text, type);
        _scene.Host.Advance(0.5);
    }

    [Fact]
    public void An_ordinary_popup_closes_and_the_game_goes_on()
    {
        Show("알림", "확인해 주세요", 0);
        Assert.Equal(WindowSorting.Popup, _scene.Windows.SortingOrder);

        _scene.Ui.Click("PopupButton");
        // Lets the closing animation run out, since the popup still counts as open while it
        // shrinks. The tests that expect the app to quit check right after the press.
        _scene.Host.Advance(0.3);

        Assert.False(_scene.Popup.IsShown);
        Assert.False(_scene.Windows.IsOpen(BackendWIndows.Popup));
        Assert.False(_scene.QuitRequested);
    }

    [Fact]
    public void An_ordinary_popup_replaced_by_a_closing_one_quits_on_its_next_close()
    {
        Show("알림", "확인해 주세요", 0);
        // The replacement raises the type from 0 to 2, and the later request decides what the
        // button does.
        Show("저장실패", "실패코드 : 400", 2);

        Assert.Equal("저장실패", _scene.Popup.title!.Value);
        _scene.Ui.Click("PopupButton");

        Assert.True(_scene.QuitRequested);
    }

    [Fact]
    public void A_closing_popup_is_not_turned_into_one_that_only_closes()
    {
        Show("refreshError", "다른 기기에서 로그인이 감지되었습니다.", 2);
        // The request is dropped as a whole, both texts and type. Were it accepted, the player
        // could close a message that has to end the game and carry on.
        Show("네트워크에러", "네트워크가 불안정 합니다.", 0);

        Assert.Equal("refreshError", _scene.Popup.title!.Value);
        Assert.Equal(2, _scene.Popup.curNumber);
        _scene.Ui.Click("PopupButton");
        Assert.True(_scene.QuitRequested);
    }

    [Fact]
    public void Once_saving_has_stopped_every_popup_closes_the_app()
    {
        BackendManager.RaiseError();

        // Type 0 would normally just close; the error raised beforehand turns it into a quitting
        // popup.
        Show("탈퇴에러", "탈퇴에 실패했습니다.", 0);
        _scene.Ui.Click("PopupButton");

        Assert.True(_scene.QuitRequested);
    }

    [Fact]
    public void A_second_popup_while_one_shows_replaces_the_texts_without_opening_again()
    {
        Show("첫째", "하나", 0);
        var panel = _scene.Popup.animRects!;
        Show("둘째", "둘", 0);

        Assert.Equal("둘째", _scene.Popup.title!.Value);
        Assert.Equal("둘", _scene.Popup.info!.Value);
        Assert.Equal(_scene.Popup.originSize, panel.LocalScale);
        // The popup is listed once although it was asked for twice, so a single close is enough.
        Assert.Single(_scene.Windows.OpenWindows);

        // One press closes it, however often it was replaced.
        _scene.Ui.Click("PopupButton");
        _scene.Host.Advance(0.3);
        Assert.False(_scene.Popup.IsShown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_popup_asked_for_while_the_last_one_shrinks_away_opens_again_and_stays(int type)
    {
        Show("알림", "확인해 주세요", 0);
        _scene.Ui.Click("PopupButton");
        // No time has passed since the press, so the next request arrives in the middle of the
        // shrinking.
        Assert.True(_scene.Popup.IsClosing);

        _scene.Windows.SetPopUpUI("저장실패", "실패코드 : 400", type);
        // A second is longer than the closing takes, so a close that had not been called off would
        // have hidden the popup by now.
        _scene.Host.Advance(1);

        Assert.True(_scene.Popup.IsShown);
        Assert.Equal("저장실패", _scene.Popup.title!.Value);
        Assert.Equal(_scene.Popup.originSize, _scene.Popup.animRects!.LocalScale);
        Assert.Equal([_scene.Popup], _scene.Windows.OpenWindows);
    }

    [Fact]
    public void The_popup_grows_in_over_a_dim_and_plays_the_opening_sound()
    {
        var audio = new RecordingAudio();
        GameContext.Current.Register<IGameAudio>(audio);

        _scene.Windows.SetPopUpUI("알림", "내용", 0);
        _scene.Host.Step();
        var early = _scene.Popup.animRects!.LocalScale.X;
        _scene.Host.Advance(0.5);

        // After a single frame the scale lies strictly between nothing and full size, which shows
        // that the growth is spread over time.
        Assert.InRange(early, 0.01f, 0.99f);
        Assert.Equal(1f, _scene.Popup.animRects.LocalScale.X, 3);
        Assert.Equal(_scene.Popup._dimmedalpha, _scene.Popup._dimmedObject!.Color.A, 3);
        Assert.Equal([5], audio.UiSounds);
    }

    /// <summary>
    /// The first two texts are put together from the game's own constants and so follow any change
    /// to them; the exchange failure gives the part after its first "//". The other two are written
    /// out here.
    /// </summary>
    public static TheoryData<string> LongTexts =>
    [
        SignInFailure.ForExchange("404", "").Text.Split("//")[1] + BackendVQConstants.ErrorcommonText,
        " 차단 되었습니다 " + BackendVQConstants.ErrorcommonText,
        "실패코드 : 400\n실패이유 : 네트워크가 불안정 합니다.",
        "네트워크가 불안정 합니다. \n 연결상태를 확인 해주세요",
    ];

    [Theory]
    [MemberData(nameof(LongTexts))]
    public void The_games_longest_popup_texts_show_every_line_inside_the_box(string text)
    {
        Show("[케이스 2]", text, 2);

        var info = _scene.Popup.info!;
        // The text may shrink from the body size down to the caption size, but no further.
        Assert.InRange(info.FontSize, Game.Platform.UI.UiStyle.CaptionFontSize, Game.Platform.UI.UiStyle.BodyFontSize);
        // The height is measured at the size the popup chose, so wrapped lines count as well as
        // written ones. The message gives the numbers if the text does not fit.
        Assert.True(info.PreferredHeight(HeadlessTextMeasurer.Instance) <= info.RectTransform.Size.Y,
            $"{info.PreferredHeight(HeadlessTextMeasurer.Instance)} high at {info.FontSize} in a box {info.RectTransform.Size.Y} high");
    }

    [Fact]
    public void A_text_too_long_for_any_size_keeps_every_line_and_the_next_short_one_is_full_size_again()
    {
        // Twelve lines do not fit even at the smallest size, so the text is allowed to run past
        // the box instead of losing lines.
        Show("알림", string.Join("\n", Enumerable.Range(1, 12).Select(i => i + "번째 줄입니다")), 0);
        Assert.Equal(TextOverflow.WrapOverflow, _scene.Popup.info!.Overflow);

        // Overflow and font size must be worked out anew for this text, or the popup would keep
        // the settings of the long one.
        Show("알림", "확인해 주세요", 0);
        Assert.Equal(TextOverflow.Wrap, _scene.Popup.info.Overflow);
        Assert.Equal(Game.Platform.UI.UiStyle.BodyFontSize, _scene.Popup.info.FontSize);
    }
}
