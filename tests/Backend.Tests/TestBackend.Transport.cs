using Backend.Client;

namespace Backend.Tests;

// The clients of these tests call the server in their own process; the HTTP tests compile the same tests with a
// transport over the network in place of this file.
public sealed partial class TestBackend
{
    private IBackendServer Transport => Server;

    private BackendClient ConnectMain() => Main.Client;

    private static void DisposeTransport()
    {
    }
}
