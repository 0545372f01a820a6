using Backend.Client;
using Backend.Client.Http;
using Backend.Http;

namespace Backend.Tests;

// The linked client-level tests, with their clients on the test's server over HTTP on a free loopback port.
public sealed partial class TestBackend
{
    private BackendHost? _host;
    private HttpBackendServer? _http;

    private IBackendServer Transport
    {
        get
        {
            _host ??= BackendHost.Start(Server, "http://127.0.0.1:0", quiet: true);
            return _http ??= HttpBackendServer.At(_host.Address.ToString(), inStep: true);
        }
    }

    private BackendClient ConnectMain()
    {
        var client = new BackendClient(Transport, ClientOptions("device-a"));
        _clients.Add(client);
        return client;
    }

    private void DisposeTransport()
    {
        _http?.Dispose();
        _host?.Dispose();
    }
}
