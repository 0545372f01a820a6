/*
 * Runs the badge queue inside a real window manager scene, with a Post and a Menu button on a HUD
 * canvas. News enters through AddBtnNotiEnQueue, a pass moves it to the buttons, and the tests
 * look for the dot on a button's transform. Some changes have to show without a pass: a button
 * becoming active, a press that opens the window, and a new gift count. The constructor builds the
 * buttons after the scene, and Dispose takes the scene down after the test.
 */
using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.StartUp.Connection;
using Game.Tests.StartUp.Connection;
using Game.Windows;
using Game.Windows.UI;

namespace Game.Tests.Windows;

public sealed class BackendUIManagerBadgeTests : IDisposable
{
    private readonly BackendManagerScene _scene = new(windows =>
        BackendManagerScene.AddWindow<TestWindow>(windows, BackendWIndows.Post));
    private readonly BackendUIBtn _post;
    private readonly BackendUIBtn _menu;

    public BackendUIManagerBadgeTests()
    {
        var hud = UiFactory.Canvas("Hud");
        _post = OpeningButton(hud, BackendWIndows.Post, new Vector2(-200, 600));
        _menu = OpeningButton(hud, BackendWIndows.Menu, new Vector2(200, 600));
    }

    public void Dispose() => _scene.Dispose();

    // Built switched off and switched on once set up, as a scene's objects wake after the scene is built.
    private static BackendUIBtn OpeningButton(Component parent, BackendWIndows kind, Vector2 position)
    {
        var holder = UiFactory.Node(kind + "Holder", parent, new Vector2(160, 120), position);
        // While the holder is off, the opener added below does not wake. It would otherwise wake
        // before its kind is set and could not look itself up in the queue under the right one.
        holder.GameObject.SetActive(false);
        var button = UiFactory.Button(kind + "Button", holder, new Vector2(160, 120), kind.ToString(), Color.White);
        var opener = button.GameObject.AddComponent<BackendUIBtn>();
        opener.windows = kind;
        holder.GameObject.SetActive(true);
        return opener;
    }

    private bool HasDot(BackendUIBtn button) => _scene.Windows.isNotiHere(button.Transform);

    /// <summary>
    /// Asks for a badge pass and then runs one host step, so the asserts that follow see the screen
    /// after both. One call stands for one pass in the two-step path from a button to the menu.
    /// </summary>
    private void Pass()
    {
        _scene.Windows.RefreshNoti();
        _scene.Host.Step();
    }

    [Fact]
    public void A_mail_badge_reaches_its_button_first_and_the_menu_in_the_next_pass()
    {
        _scene.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);

        Pass();
        Assert.True(HasDot(_post));
        Assert.False(HasDot(_menu));

        Pass();
        Assert.True(HasDot(_menu));
    }

    [Fact]
    public void Pressing_the_button_opens_its_window_and_takes_the_news_as_seen()
    {
        _scene.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);
        Pass();

        // The name comes from OpeningButton, which joins the kind and "Button".
        _scene.Ui.Click("PostButton");

        Assert.True(_scene.Windows.IsOpen(BackendWIndows.Post));
        Assert.False(HasDot(_post));
        Assert.False(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Post));
    }

    [Fact]
    public void A_button_that_becomes_active_while_its_kind_is_queued_shows_its_dot_at_once()
    {
        _post.GameObject.SetActive(false);
        _scene.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);

        // No pass runs in this test, so the dot has to come from the button's own activation
        // finding its kind in the queue.
        _post.GameObject.SetActive(true);

        Assert.True(HasDot(_post));
    }

    [Fact]
    public void Dots_are_kept_per_target_and_hidden_ones_are_reused()
    {
        var first = _scene.Windows.SetNoti(_post.Transform);
        Assert.Same(first, _scene.Windows.SetNoti(_post.Transform));

        _scene.Windows.DisableNoti(_post.Transform);
        // The dot hidden on Post is handed to Menu instead of a new one being made: it is the same
        // object, Dots still counts one, and it hangs on the new parent with its position back at
        // zero.
        var reused = _scene.Windows.SetNoti(_menu.Transform);

        Assert.Same(first, reused);
        Assert.Single(_scene.Windows.Dots);
        Assert.Same(_menu.Transform, reused.Transform.Parent);
        Assert.Equal(Vector2.Zero, reused.AnchoredPosition);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(3, true)]
    public void A_menu_badge_left_alone_stays_only_while_gifts_wait(int presents, bool stays)
    {
        BackendUIManager.PresentCount = presents;
        _scene.Windows.AddBtnNotiEnQueue(BackendWIndows.Menu);
        // Menu is queued and dotted by hand, the state it is in once the news that brought it
        // there is gone. The pass must then settle both together: 0 gifts clears the queue entry
        // and the dot, 3 keeps them.
        _scene.Windows.SetNoti(BackendWIndows.Menu);

        Pass();

        Assert.Equal(stays, HasDot(_menu));
        Assert.Equal(stays, _scene.Windows.CheckBtnEnQueue(BackendWIndows.Menu));
    }

    [Fact]
    public void Waiting_gifts_put_a_dot_on_the_menu_and_an_empty_gift_box_takes_it_away()
    {
        BackendUIManager.PresentCount = 2;
        Assert.True(HasDot(_menu));

        // Nothing is queued, so the count alone decides, and setting it takes effect at once
        // without a pass.
        BackendUIManager.PresentCount = 0;
        Assert.False(HasDot(_menu));
    }

    [Fact]
    public void Once_saving_has_stopped_no_further_badge_pass_runs()
    {
        Pass();
        BackendManager.RaiseError();
        // This pass runs with saving already stopped and before the news is queued. The later one
        // must leave Post in the queue without lighting its dot.
        Pass();

        _scene.Windows.AddBtnNotiEnQueue(BackendWIndows.Post);
        Pass();

        Assert.False(HasDot(_post));
        Assert.True(_scene.Windows.CheckBtnEnQueue(BackendWIndows.Post));
    }
}
