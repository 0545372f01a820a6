/*
 * Answers sign-in attempts from a script, before the call returns, with silent and manual attempts
 * drawing on one shared count.
 */
using Backend.Platform;
using Game.Platform;

namespace Game.Tests.EndToEnd;

/// <summary>A platform sign-in that refuses the first <paramref name="failures"/> attempts and hands out <paramref name="code"/>.</summary>
internal sealed class ScriptedPlatform(int failures, Func<string> code) : IPlatformSignIn
{
    public int Attempts { get; private set; }
    public int ManualAttempts { get; private set; }

    public string FederationType => PlatformSignIn.FederationType;

    public void AuthenticateSilently(Action<PlatformSignInStatus> callback) => Answer(callback);

    public void Authenticate(Action<PlatformSignInStatus> callback)
    {
        ManualAttempts++;
        Answer(callback);
    }

    /// <summary>
    /// Calls the code function anew on each request, whether or not a sign-in has succeeded.
    /// </summary>
    public void RequestServerSideAccess(Action<string> callback) => callback(code());

    private void Answer(Action<PlatformSignInStatus> callback)
    {
        // Counted before the comparison: with failures at 2, attempts 1 and 2 are canceled and
        // attempt 3 succeeds.
        Attempts++;
        callback(Attempts > failures ? PlatformSignInStatus.Success : PlatformSignInStatus.Canceled);
    }
}
