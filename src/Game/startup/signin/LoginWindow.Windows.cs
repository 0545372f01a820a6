/*
 * Wraps the shared window manager for the other parts of the sign-in, which open and close service
 * windows by kind.
 */
using Game.StartUp.SignIn.UI;
using Game.Windows;

namespace Game.StartUp.SignIn;

// The service windows the sign-in opens and closes.
public sealed partial class LoginWindow
{
    private static BackendUIManager Windows => BackendUIManager.Current;

    private static void OpenWindow(BackendWIndows kind) => Windows.GetWindow(kind);

    private static void CloseWindow(BackendWIndows kind) => Windows.GetOffWindow(kind);

    private static void OpenSignInHelp() => OpenWindow(BackendWIndows.LoginAnswerPopup);

    private static void CloseSignInHelp()
    {
        // The sign-in often succeeds before the help was ever opened, so it is closed only if
        // open.
        if (Windows.IsOpen(BackendWIndows.LoginAnswerPopup)) CloseWindow(BackendWIndows.LoginAnswerPopup);
    }
}
