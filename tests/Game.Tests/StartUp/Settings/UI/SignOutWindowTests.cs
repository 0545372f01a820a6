/*
 * Types into the withdrawal window and confirms, with the constructor opening the window before
 * each test. The window answers inside the same input field, so most checks compare the text that
 * Confirm returns. Only the exact key withdraws the account and quits.
 */
using Game.StartUp.Settings.UI;
using Game.Windows;

namespace Game.Tests.StartUp.Settings.UI;

public sealed class SignOutWindowTests : IDisposable
{
    private readonly SettingsScene _s = new();

    public SignOutWindowTests() => _s.Open(BackendWIndows.SignOut);

    public void Dispose() => _s.Dispose();

    private string Confirm(string typed)
    {
        _s.SignOut.signInput!.SetTextWithoutNotify(typed);
        _s.Scene.Ui.Click("SignOutConfirm");
        return _s.SignOut.signInput.Value;
    }

    /// <summary>
    /// The rows have 6, 0 and 8 characters against the key's 7, so the length alone brings up the
    /// request to type it.
    /// </summary>
    [Theory]
    [InlineData("[xmxsq")]
    [InlineData("")]
    [InlineData("[xmxsq]]")]
    public void A_text_of_another_length_asks_for_the_key(string typed) =>
        Assert.Equal("[xmxsq] 를 써주세요.", Confirm(typed));

    [Fact]
    public void A_text_of_the_key_s_length_that_differs_does_nothing()
    {
        Assert.Equal("(xmxsq)", Confirm("(xmxsq)"));
        Assert.False(_s.Scene.QuitRequested);
    }

    [Fact]
    public void The_key_withdraws_the_account_locks_the_window_and_quits()
    {
        Assert.Equal("신청완료되었습니다.", Confirm(SignOutWindow.signOutKey));

        Assert.True(_s.Scene.QuitRequested);
        Assert.False(_s.SignOut.signInput!.Interactable);
        Assert.False(_s.SignOut.signBtn!.Interactable);
    }

    [Fact]
    public void A_failed_withdrawal_shows_its_popup_and_leaves_the_window_usable()
    {
        // Signing out beforehand makes the withdrawal itself fail, so the correct key stays in the
        // input and the window remains open and usable.
        _s.Scene.Client.SignOut();

        Assert.Equal(SignOutWindow.signOutKey, Confirm(SignOutWindow.signOutKey));

        Assert.False(_s.Scene.QuitRequested);
        Assert.Equal("탈퇴에러", _s.Scene.Popup.title!.Value);
        Assert.True(_s.SignOut.signInput!.Interactable);
        Assert.True(_s.Scene.Windows.IsOpen(BackendWIndows.SignOut));
    }

    [Fact]
    public void Reopening_clears_the_input()
    {
        // Three characters are the wrong length, so the input holds the window's request text when
        // it is closed.
        Confirm("abc");
        _s.Close(BackendWIndows.SignOut);
        _s.Open(BackendWIndows.SignOut);
        Assert.Equal("", _s.SignOut.signInput!.Value);
    }
}
