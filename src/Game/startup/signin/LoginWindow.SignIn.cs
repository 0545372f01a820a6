/*
 * Drives the platform sign-in as a coroutine: one silent attempt, then interactive attempts until
 * a callback sets isTokenSuccess. It then starts the access code exchange and waits for
 * isLoginSuccess before lifting the loading cover.
 */
using System.Collections;
using Backend.Platform;
using Engine.Core;
using Game.StartUp.Analytics;

namespace Game.StartUp.SignIn;

// The platform sign-in, retried about once a second until it succeeds.
public sealed partial class LoginWindow
{
    /// <summary>The start-up sequence's sign-in: shows the loading cover and runs the sign-in routine.</summary>
    public void Login()
    {
        LoadingCanvas?.SetActive(true);
        guestLoginBtn?.GameObject.SetActive(false);
        StartCoroutine(SignIn());
    }

    private IEnumerator SignIn()
    {
        isNext = false;
        isTokenSuccess = false;
        yield return new WaitForSeconds(0.5f);
        Platform?.AuthenticateSilently(status => OnPlatformAnswer(status, report: true));
        yield return new WaitForSeconds(0.5f);
        var attempts = 0;
        // The flag is read again only after both half-second waits, so even an immediate success
        // takes about a second to end the loop.
        while (!isTokenSuccess)
        {
            Platform?.Authenticate(status => OnPlatformAnswer(status, report: false));
            yield return new WaitForSeconds(0.5f);
            yield return new WaitForSeconds(0.5f);
            attempts++;
            // With the default of 60, the help opens after about a minute of failed attempts, and
            // the reset makes it open again after 60 more.
            if (attempts == LoginAnswerPopupTime)
            {
                attempts = 0;
                OpenSignInHelp();
            }
        }
        CloseSignInHelp();
        Funnel.instance.GoogleLoginSuccess(failedCount);
        RequestAccessCode();
        yield return new WaitUntil(() => isLoginSuccess);
        LoadingCanvas?.SetActive(false);
    }

    private void OnPlatformAnswer(PlatformSignInStatus status, bool report)
    {
        if (status == PlatformSignInStatus.Success)
        {
            isTokenSuccess = true;
            return;
        }
        isTokenSuccess = false;
        // Silent and interactive failures both count towards the total sent with
        // GoogleLoginSuccess, but only the silent one is reported by itself.
        failedCount++;
        if (report) Funnel.instance.GoogleLoginFail();
    }
}
