/*
 * Follows news from the queue to the dots a player sees, with the slide-in menu and the field's
 * Menu button both in the scene. A kind's own button sits inside the menu, so it may not have been
 * shown yet when its news arrives. The tests therefore vary when the menu is opened, when the mail
 * is read and when the gift count changes. A pass has to be asked for and run, while a gift count
 * acts directly.
 */
using Game.Windows;

namespace Game.Tests.Windows.UI;

/// <summary>The red dot of the field's Menu button and of the slide-in menu's buttons, pressed as a player does.</summary>
public sealed class MenuDotTests : IDisposable
{
    private readonly SlideInMenuScene _s = new();

    public void Dispose() => _s.Dispose();

    [Fact]
    public void New_mail_dots_its_button_in_the_open_menu_first_and_the_menu_button_in_the_next_pass()
    {
        _s.OpenMenu();
        _s.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);

        _s.Pass();
        Assert.True(_s.HasDot(BackendWIndows.Post));
        Assert.False(_s.HasDot(BackendWIndows.Menu));

        _s.Pass();
        Assert.True(_s.HasDot(BackendWIndows.Menu));
    }

    [Fact]
    public void Mail_that_came_before_the_menu_was_ever_opened_dots_the_menu_button_and_its_button_as_soon_as_it_shows()
    {
        _s.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);
        _s.Pass();
        // Two passes are needed even though the Post button has not been shown yet: the first
        // brings Menu into the queue, the second lights its dot.
        _s.Pass();
        Assert.True(_s.HasDot(BackendWIndows.Menu));

        _s.OpenMenu();

        // No pass is asked for after the opening; the button finds its kind waiting in the queue
        // as it appears. Notice has no news and stays plain.
        Assert.True(_s.HasDot(BackendWIndows.Post));
        Assert.False(_s.HasDot(BackendWIndows.Notice));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void Once_the_mail_is_read_through_the_menu_the_menu_dot_stays_only_while_gifts_wait(int presents, bool stays)
    {
        BackendUIManager.PresentCount = presents;
        _s.OpenMenu();
        _s.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);
        _s.Pass();
        // After the second pass Menu is queued and dotted too, so reading the mail leaves it alone
        // in the queue.
        _s.Pass();

        // Opening the mailbox asks for the pass that settles the menu's dot.
        _s.Ui.Click("MenuPost");
        _s.Host.Step();

        Assert.False(_s.HasDot(BackendWIndows.Post));

        // With Post gone the gift count decides: 0 takes Menu out of the queue along with its dot,
        // 3 keeps both.
        Assert.Equal(stays, _s.HasDot(BackendWIndows.Menu));
        Assert.Equal(stays, _s.Windows.CheckBtnEnQueue(BackendWIndows.Menu));
    }

    [Fact]
    public void Waiting_gifts_dot_the_menu_button_and_an_empty_gift_box_takes_the_dot_away_unless_notices_wait()
    {
        BackendUIManager.PresentCount = 1;
        Assert.True(_s.HasDot(BackendWIndows.Menu));
        BackendUIManager.PresentCount = 0;
        Assert.False(_s.HasDot(BackendWIndows.Menu));

        _s.Windows.AddBtnNotiEnQueue(BackendWIndows.Notice);
        BackendUIManager.PresentCount = 2;
        // The count of 2 lit the dot, and going back to 0 would clear it as above, but the queued
        // notice holds it. No pass has run since the notice came.
        BackendUIManager.PresentCount = 0;
        Assert.True(_s.HasDot(BackendWIndows.Menu));
    }

    [Fact]
    public void A_dot_hidden_before_the_field_is_rebuilt_shows_again_on_the_new_menu_button()
    {
        BackendUIManager.PresentCount = 1;
        // This leaves a hidden dot that belonged to the old Menu button, kept for reuse while the
        // field around it is about to be destroyed.
        BackendUIManager.PresentCount = 0;
        Engine.Core.EngineObject.Destroy(_s.Field.GameObject);
        _s.Host.Step();
        Game.Battle.UI.Hud.FieldMenu.Build();
        _s.Host.Step();

        BackendUIManager.PresentCount = 1;
        _s.Host.Step();

        Assert.True(_s.HasDot(BackendWIndows.Menu));
        // A dot lost with the old field must not stay in the list, where it could be handed out
        // again.
        Assert.All(_s.Windows.Dots, dot => Assert.False(dot.GameObject.IsDestroyed));
    }
}
