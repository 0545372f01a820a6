/*
 * Checks the manager's server time against the local backend, once with a working read and once
 * with a failing one. StartTimetoServerTime sets the anchor, GetServerTime asks the backend again,
 * and GetCurrentTime goes by the monotonic clock.
 */
namespace Game.Tests.StartUp.Connection;

public sealed class BackendManagerServerTimeTests : IDisposable
{
    private readonly BackendManagerScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void Reading_the_server_time_again_never_moves_the_anchor()
    {
        _scene.Manager.StartTimetoServerTime();
        var anchor = _scene.Manager.StartServerTime;
        Assert.NotEqual(DateTime.MinValue, anchor);

        _scene.Mono.Advance(TimeSpan.FromSeconds(10));
        // Hardly any real time has passed, while Mono has moved ten seconds. A read that set the
        // anchor anew would therefore break the exact match below.
        _scene.Manager.GetServerTime();

        Assert.Equal(anchor.AddSeconds(10), _scene.Manager.GetCurrentTime());
        Assert.False(_scene.Popup.IsShown);
    }

    [Fact]
    public void A_failed_server_time_read_warns_and_answers_with_the_clocks_own_time()
    {
        // Mono stands still in this test, so the fallback answer must equal this value exactly.
        var before = _scene.Manager.GetCurrentTime();
        Assert.True(_scene.Client.SignOut().IsSuccess);
        _scene.Client.Dispose();

        var answer = _scene.Manager.GetServerTime();
        _scene.Host.Step();

        Assert.Equal(before, answer);
        Assert.True(_scene.Popup.IsShown);
        Assert.Equal("네트워크에러", _scene.Popup.title!.Value);
        Assert.Equal(0, _scene.Popup.curNumber);
    }
}
