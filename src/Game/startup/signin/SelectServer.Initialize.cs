using Backend.Client;
using Engine.Core;
using Engine.UI;
using Game.Platform;
using Game.StartUp.Connection;

namespace Game.StartUp.SignIn;

// Initialising the backend client with the chosen project's keys.
public sealed partial class SelectServer
{
    /// <summary>The configured backend projects, in list order; the app's registered list unless set.</summary>
    public IReadOnlyList<ServerProfile> Profiles
    {
        get => field ?? GameContext.Current.TryRegistered<IReadOnlyList<ServerProfile>>() ?? [];
        set;
    }

    // Without a client or a connection manager the choice fails as a refused initialisation does, never with an exception.
    private static BackendManager? Manager => GameContext.Current.TryRegistered<BackendManager>();

    private static IBackendClient? Client => Manager?.Client ?? GameContext.Current.TryRegistered<IBackendClient>();

    /// <summary>Shows the choice, or initialises at once when there is at most one project.</summary>
    public void Initialize()
    {
        canvasObject?.SetActive(true);
        var profiles = Profiles;
        switch (profiles.Count)
        {
            case 0:
                // The local backend has no settings of its own to fall back on: without a project it cannot start.
                type = serverType.Zivuvad;
                Failed("no server profile is configured");
                break;
            case 1:
                type = serverType.Zivuvad;
                Choose(profiles[0]);
                break;
            default:
                for (var i = 0; i < profiles.Count; i++) PlaceButton(i, profiles[i]);
                break;
        }
    }

    /// <summary>
    /// Initialises the backend client with one project's keys; the chat key goes to the chat component. A project
    /// with an <paramref name="address"/> is played on the shared server there.
    /// </summary>
    public void InitializeBackend(string clientAppId, string signatureKey, string chatuuid, string? address = null)
    {
        if (Manager?.ChatManager is { } chat)
        {
            chat.chatuuid = chatuuid;
            chat.ServerNumber = (int)type + 1;
        }
        var result = Client?.Initialize(new ServerProfile("", clientAppId, signatureKey, chatuuid, address));
        if (result is not { IsSuccess: true })
        {
            Failed(result?.ToString() ?? "no backend client");
            return;
        }
        Debug.Log("초기화가 성공했습니다!");
        isSelect = true;
    }

    /// <summary>Chooses project <paramref name="index"/> of the list (a project button's action).</summary>
    public void Choose(int index)
    {
        type = (serverType)index;
        Choose(Profiles[index]);
    }

    private void Choose(ServerProfile profile)
    {
        InitializeBackend(profile.ClientAppId, profile.SignatureKey, profile.FunctionKey, profile.Address);
        canvasObject?.SetActive(false);
    }

    private void PlaceButton(int index, ServerProfile profile)
    {
        if (multiCharacterButtonObject is not { } template || multiCharacterListGroup is not { } group) return;
        var copy = Instantiate(template, group.Transform);
        copy.Transform.LocalScale = System.Numerics.Vector3.One;
        if (copy.GetComponentInChildren<Text>(includeInactive: true) is { } label) label.Value = profile.ProjectName;
        copy.SetActive(true);
        copy.GetComponentInChildren<Button>(includeInactive: true)?.OnClick.AddListener(() => Choose(index));
    }

    private static void Failed(string reason)
    {
        Debug.LogError("초기화 중 에러가 발생했습니다!\n" + reason);
        Manager?.SetPopUpUI("서버초기화에러", "카페에 문의해주세요", 2);
    }
}
