/*
 * Pins the sorting order that WindowSorting gives to window kinds, and the numbers behind the
 * kinds themselves. Both are compared with plain numbers, so changing an order or renumbering a
 * kind listed here fails the test.
 */
using Game.StartUp;
using Game.StartUp.SignIn.UI;
using Game.Windows;

namespace Game.Tests.Windows;

public class BackendUIManagerSortingTests
{
    [Theory]
    [InlineData(BackendWIndows.Popup, 50)]
    [InlineData(BackendWIndows.TempNotice, 50)]
    [InlineData(BackendWIndows.NetworkError, 50)]
    [InlineData(BackendWIndows.MaintenancePopup, 50)]
    [InlineData(BackendWIndows.SignOut, 50)]
    [InlineData(BackendWIndows.LoginAnswerPopup, 50)]
    [InlineData(BackendWIndows.PowerSave, 40)]
    [InlineData(BackendWIndows.Notice, 20)]
    [InlineData(BackendWIndows.VersionCheck, 20)]
    [InlineData(BackendWIndows.Gift, 20)]
    public void Popups_sit_over_power_saving_which_sits_over_ordinary_windows(BackendWIndows kind, int order) =>
        Assert.Equal(order, WindowSorting.For(kind));

    [Fact]
    public void Window_kinds_keep_their_numbers()
    {
        Assert.Equal(10, (int)BackendWIndows.Popup);
        Assert.Equal(20, (int)BackendWIndows.NetworkError);
        Assert.Equal(25, (int)BackendWIndows.Gift);
        Assert.Equal(26, (int)BackendWIndows.Collection);
        Assert.Equal(27, (int)BackendWIndows.Archive);
        // Counting the kinds catches one added at the end, which would leave the numbers above
        // unchanged.
        Assert.Equal(28, Enum.GetValues<BackendWIndows>().Length);
    }
}
