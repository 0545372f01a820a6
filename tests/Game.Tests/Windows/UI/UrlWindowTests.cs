/*
 * Drives the slide-in menu in a headless scene to check how its link buttons follow the configured
 * ServiceLinks.
 */
using Engine.UI;
using Game.Platform;
using Game.Windows;

namespace Game.Tests.Windows.UI;

public sealed class UrlWindowTests : IDisposable
{
    private readonly SlideInMenuScene _s = new();

    /// <summary>
    /// Policy and terms links are left unset here; the test's two disabled-button asserts depend on
    /// that.
    /// </summary>
    public UrlWindowTests() => _s.Scene.World.Context.Provide(new ServiceLinks { CommunityPage = "https://cafe.example/game" });

    public void Dispose() => _s.Dispose();

    [Fact]
    public void The_menu_s_link_buttons_open_their_pages_and_a_page_without_a_link_dims_its_button()
    {
        // Also advances the host by the slide-in time, so the click below comes after the slide.
        _s.OpenMenu();

        Assert.False(_s.Ui.Find("MenuLinkPolicy").GetComponent<Button>()!.IsInteractable());
        Assert.False(_s.Ui.Find("MenuLinkTerms").GetComponent<Button>()!.IsInteractable());
        _s.Ui.Click("MenuLinkCommunityPage");

        Assert.Equal("https://cafe.example/game", ExternalLinks.Current.LastOpened);
    }
}
